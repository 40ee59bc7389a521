/*
 * Reads a script line by line and turns each command into a call on the session. Play strips
 * comments and adds the place to any failure, Execute picks the call, and the helpers below it
 * turn words into keys and numbers. The first command that throws ends the script. Commands that
 * need a running game rely on an earlier "start" or "author", which the session itself enforces.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tenfold.Playtest.Scripts;

/// <summary>Plays a script: one command a line, and "#" starts a comment.</summary>
/// <param name="session">The player.</param>
/// <param name="output">Where "state" prints.</param>
public sealed partial class ScriptRunner(Session session, TextWriter output)
{
    /// <summary>Turns the folder that "start" names into the one to open.</summary>
    public Func<string, string> PrepareFolder { get; init; } = folder => folder;

    /// <exception cref="PlaytestException">With the number of the line that failed.</exception>
    public void Play(string path)
    {
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            // A "#" counts only at the start of a line or after white space: "wait 2 # pause"
            // becomes "wait 2", while "tap a#b" stays whole.
            string command = Comment().Replace(line, "").Trim();
            try
            {
                if (command.Length > 0)
                    Execute(command);
            }
            catch (Exception exception)
            {
                // Failures of the script or its data are told by their message alone; anything
                // else keeps its type and stack trace for debugging.
                string reason = exception is PlaytestException or DataFolderException or FormatException ? exception.Message : exception.ToString();
                throw new PlaytestException($"{Path.GetFileName(path)}, line {index + 1}: {command}: {reason}", exception);
            }
        }
    }

    private void Execute(string command)
    {
        string[] words = command.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Keeps the spaces inside a text or path, which the split into words loses.
        string rest = command[words[0].Length..].Trim();
        // Patterns without ".." match an exact number of words, so "wait" and "wait 1 2" both end
        // in the default case, as an unknown command does.
        switch (words)
        {
            case ["start", _, ..]: session.Start(PrepareFolder(rest)); break;
            case ["author", _, ..]: session.Start(PrepareFolder(rest), authoring: true); break;
            case ["wait", var seconds]: session.Wait(Number(seconds)); break;
            case ["clock", var seconds]: session.Clock.Advance(Number(seconds)); break;
            case ["settle"]: session.Settle(); break;
            case ["tap", var name]: session.Tap(name); break;
            case ["hold", var name, var seconds]: session.Hold(name, Number(seconds)); break;
            case ["wheel", var name, var notches]: session.Wheel(name, (float)Number(notches)); break;
            case ["drop", var holder, var cell]: session.Drop(Index(holder), Index(cell)); break;
            case ["tapcell", var cell]: session.TapCell(Index(cell)); break;
            case ["dragcell", var from, var to]: session.DragCell(Index(from), Index(to)); break;
            case ["type", _, ..]: session.Type(rest); break;
            case ["key", var name]: Press(name); break;
            case ["focus", "on" or "off"]: session.Focus(rest == "on"); break;
            case ["autoplay"]: session.Autoplay(); break;
            case ["expect", _, ..]: session.Expect(rest); break;
            case ["shot", _, ..]: session.Shot(rest); break;
            case ["state"]: output.WriteLine(session.State().ToJsonString()); break;
            default: throw new PlaytestException("There is no such command.");
        }
    }

    /// <summary>A key with its modifiers before it: "M", "7", "Enter", "Control+A".</summary>
    private void Press(string chord)
    {
        string[] names = chord.Split('+');
        var modifiers = names[..^1].Aggregate(KeyModifiers.None, (all, name) => all | Named<KeyModifiers>(name));
        // Enum.TryParse would read a bare "7" as a numeric value, not as a name, so a single digit
        // becomes "Digit7" first.
        session.Press(Named<Key>(names[^1] is [>= '0' and <= '9'] ? "Digit" + names[^1] : names[^1]), modifiers);
    }

    private static T Named<T>(string name) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out T value) ? value : throw new PlaytestException($"There is no key \"{name}\".");

    /// <summary>
    /// The invariant culture makes "0.5" mean a half on every machine.
    /// </summary>
    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static int Index(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
