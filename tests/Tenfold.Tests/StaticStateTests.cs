/*
 * Searches the game's assemblies by reflection for static fields that could carry state from one
 * run into another. The query walks three assemblies, passes over generated types, and names each
 * field that `IsMutable` reports, so a new static shows up in the failure by type and field.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Tenfold.Game.Scenes;

namespace Tenfold.Tests;

public sealed class StaticStateTests
{
    /// <summary>
    /// Readonly does not stop the contents from changing, so a static of one of these types counts
    /// as mutable either way.
    /// </summary>
    private static readonly Type[] Collections =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(LinkedList<>)];

    [Fact]
    public void Nothing_that_a_run_could_change_is_static()
    {
        var offenders =
            from name in new[] { typeof(Run).Assembly.GetName(), new AssemblyName("Tenfold.Platform"), typeof(GameScenes).Assembly.GetName() }
            from type in Assembly.Load(name).GetTypes()
            where !IsGenerated(type)
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where IsMutable(field)
            select $"{type.Name}.{field.Name}";

        // The whole list is compared: another offender fails the test, and so does `Run.current`
        // going missing.
        Assert.Equal(["Run.current"], offenders);
    }

    /// <summary>
    /// Climbs through the declaring types, so a type nested in a generated one is passed over too.
    /// </summary>
    private static bool IsGenerated(Type? type) =>
        type is not null && (type.Name.StartsWith('<') || type.IsDefined(typeof(CompilerGeneratedAttribute))
            || type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute)) || IsGenerated(type.DeclaringType));

    private static bool IsMutable(FieldInfo field) =>
        !(field.IsLiteral || field.IsInitOnly)
        || field.FieldType.IsAssignableTo(typeof(Component))
        || field.FieldType == typeof(Random)
        || field.FieldType == typeof(System.Text.StringBuilder)
        || (field.FieldType.IsGenericType && Collections.Contains(field.FieldType.GetGenericTypeDefinition()));
}
