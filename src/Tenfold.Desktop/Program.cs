/*
 * Tunes the allocator before anything else, then runs the command line.
 */
using Tenfold.Desktop;

Allocator.HandLargeBlocksBack();
return CommandLine.Run(args, Launcher.Launch);
