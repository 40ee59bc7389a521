namespace Tenfold.Game.Tools.Authoring;

/// <summary>What the maker typed or asked for cannot be done. Its message is for the maker; nothing has been changed.</summary>
public sealed class FormException(string message) : Exception(message);
