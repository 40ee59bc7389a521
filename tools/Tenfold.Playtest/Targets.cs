/*
 * Resolves a dotted name to a node by reflection. The first step picks a component by type name,
 * and each later step reads a field or property of the object found so far, so `Menu.buttons[2]`
 * goes from component to list to third item. The last object must itself be a component, whose
 * node is returned.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tenfold.Playtest;

/// <summary>
/// Finds nodes by the names the code gives them: <c>Type.field</c>, <c>Type.field[2]</c>, or <c>Type[1].field</c> for the second
/// active component of that type. A path may go on through further fields.
/// </summary>
public static partial class Targets
{
    /// <summary>
    /// DeclaredOnly suits the walk in Ancestry, which visits each base type in turn and so reaches
    /// private base fields that a lookup on the derived type would leave out.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Node Find(Run run, string name)
    {
        object? found = null;
        foreach (string text in name.Split('.'))
        {
            var step = StepPattern().Match(text);
            if (!step.Success)
                throw new PlaytestException($"\"{name}\" is not the name of a target.");

            string word = step.Groups[1].Value;
            int? index = step.Groups[2].Success ? int.Parse(step.Groups[2].Value) : null;
            // A missing member, a null value and an index past the end all come out as null and
            // end in this one exception.
            found = (found is null ? Active(run, word).ElementAtOrDefault(index ?? 0) : Item(Member(found, word), index))
                ?? throw new PlaytestException($"{name} is absent: there is no {text}.");
        }

        return (found as Component)?.Node ?? throw new PlaytestException($"{name} is nothing on the screen.");
    }

    private static IEnumerable<Component> Active(Run run, string typeName) =>
        run.Scenes.FindAll<Component>().Where(component => Ancestry(component.GetType()).Any(type => type.Name == typeName));

    /// <summary>
    /// Searches from the most derived type upwards, so a member that hides a base one wins.
    /// </summary>
    public static object? Member(object owner, string name) =>
        Ancestry(owner.GetType()).SelectMany(type => type.GetMember(name, Declared)).FirstOrDefault() switch
        {
            FieldInfo field => field.GetValue(owner),
            PropertyInfo property => property.GetValue(owner),
            _ => null,
        };

    private static object? Item(object? value, int? index) =>
        index is { } at ? (value as IEnumerable)?.Cast<object?>().ElementAtOrDefault(at) : value;

    private static IEnumerable<Type> Ancestry(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }

    /// <summary>
    /// Six digits at most keep the index, up to 999999, within the range of an int.
    /// </summary>
    [GeneratedRegex(@"^(\w+)(?:\[(\d{1,6})\])?$")]
    private static partial Regex StepPattern();
}
