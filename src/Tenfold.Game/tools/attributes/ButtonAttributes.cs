/*
 * Describes buttons as data: which methods to call, what to write on the buttons and, in some
 * kinds, which numbers to pass. Constructors reduce their shorter forms to a pair of name arrays
 * held by the base class. Forms that name an enumeration resolve it through EnumList while the
 * attribute is being constructed, which happens when reflection asks for it. Method names are
 * plain text here, so renaming a method does not update them.
 */
namespace Tenfold.Game.Tools.Attributes;

/// <summary>
/// Buttons that an authoring editor draws for a field, each calling an operation by name. The five forms: methods with their
/// button names; methods that name their own buttons; and one, two or three methods.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public abstract class BaseButtonAttribute : Attribute
{
    /// <summary>
    /// The arrays are stored as given, and their lengths are not compared.
    /// </summary>
    protected BaseButtonAttribute(string[] methodNames, string[] buttonNames) => (MethodNames, ButtonNames) = (methodNames, buttonNames);

    /// <summary>The other four forms: the methods, or one to three of them, name their own buttons.</summary>
    protected BaseButtonAttribute(params string[] methodNames) : this(methodNames, methodNames)
    {
    }

    /// <summary>
    /// In the forms without button names this is the same array as ButtonNames, so changing an
    /// element in one shows in the other; assigning a new array to the property does not.
    /// </summary>
    public string[] MethodNames { get; set; }

    public string[] ButtonNames { get; set; }
}

/// <summary>The same five forms, for what is not an annotation.</summary>
public sealed record ButtonInspectorList(string[] MethodNames, string[] ButtonNames)
{
    public ButtonInspectorList(params string[] methodNames) : this(methodNames, methodNames)
    {
    }
}

/// <summary>
/// Adds no data: its type alone tells it from the other kinds of button.
/// </summary>
public sealed class MyButtonAttribute : BaseButtonAttribute
{
    public MyButtonAttribute(string[] methodNames, string[] buttonNames) : base(methodNames, buttonNames)
    {
    }

    public MyButtonAttribute(params string[] methodNames) : base(methodNames)
    {
    }
}

/// <summary>Buttons whose operations take a whole number, offered as the values of an enumeration when one is named.</summary>
public sealed class MyButtonIntAttribute : BaseButtonAttribute
{
    public MyButtonIntAttribute(string[] methodNames, string[] buttonNames) : base(methodNames, buttonNames)
    {
    }

    /// <summary>
    /// Strings alone always mean methods here, and enumList stays null.
    /// </summary>
    public MyButtonIntAttribute(params string[] methodNames) : base(methodNames)
    {
    }

    /// <summary>
    /// The array keeps the methods apart from the enumeration's name. A name that matches nothing
    /// still gives a list, with Found false and no values.
    /// </summary>
    public MyButtonIntAttribute(string[] methodNames, string enumName) : base(methodNames) => enumList = new EnumList(enumName);

    /// <summary>
    /// The kind's member name is what gets looked up, so it must equal the enumeration's simple
    /// name.
    /// </summary>
    public MyButtonIntAttribute(string[] methodNames, string[] buttonNames, BuiltInEnumType kind) : base(methodNames, buttonNames) =>
        enumList = new EnumList(kind.ToString());

    public MyButtonIntAttribute(string[] methodNames, BuiltInEnumType kind) : this(methodNames, methodNames, kind)
    {
    }

    public MyButtonIntAttribute(string m1, BuiltInEnumType kind) : this([m1], kind)
    {
    }

    public MyButtonIntAttribute(string m1, string m2, BuiltInEnumType kind) : this([m1, m2], kind)
    {
    }

    public MyButtonIntAttribute(string m1, string m2, string m3, BuiltInEnumType kind) : this([m1, m2, m3], kind)
    {
    }

    /// <summary>None when no enumeration is named.</summary>
    public EnumList? enumList { get; }
}

/// <summary>
/// Parameter and Names are parallel: entry i of one belongs to entry i of the other.
/// </summary>
public sealed class MyButtonIntParameterPresetAttribute : BaseButtonAttribute
{
    public MyButtonIntParameterPresetAttribute(string method, string prefix, int[] parameters, string[] names) : base(method) =>
        (Prefix, Parameter, Names) = (prefix, parameters, names);

    public MyButtonIntParameterPresetAttribute(string method, Type enumType) : base(method)
    {
        // Names and values come from the type in the same order, so they line up: AIState gives 0,
        // 1, 2 with None, Idle, Play. A value outside the range of int throws while converting.
        var list = new EnumList(enumType);
        (Prefix, Parameter, Names) = ("", list.Values ?? [], [.. list.Names]);
    }

    public string Prefix { get; set; }

    public int[] Parameter { get; set; }

    public string[] Names { get; set; }
}

/// <summary>
/// Keeps only the name of the member that supplies the list or count; nothing is read from it here.
/// </summary>
public sealed class MyButtonIntPageSelectAttribute(string m1, string nameOfListOrCountProperty) : BaseButtonAttribute(m1)
{
    public string NameOfListOrCountProperty { get; set; } = nameOfListOrCountProperty;
}

/// <summary>
/// The bounds are stored without checking their order, and the class does not say whether To is
/// included.
/// </summary>
public sealed class MyButtonRangeAttribute : BaseButtonAttribute
{
    /// <summary>
    /// Without colours the array is empty, not null, so it can be looped over as it is.
    /// </summary>
    public MyButtonRangeAttribute(int from, int to, string method, string[] names, string prefix, string label) : this([], from, to, method, names, prefix, label)
    {
    }

    public MyButtonRangeAttribute(int[] colors, int from, int to, string method, string[] names, string prefix, string label) : base(method) =>
        (Colors, From, To, Names, Prefix, Label) = (colors, from, to, names, prefix, label);

    public int From { get; set; }

    public int To { get; set; }

    public string Prefix { get; set; }

    public string[] Names { get; set; }

    public int[] Colors { get; set; }

    public string Label { get; set; }
}

/// <summary>
/// Not a BaseButtonAttribute, so a search for that type misses it; it also fits fields only, once
/// each.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MyButtonToggleSelfAttribute(string whenOn, string whenOff) : Attribute
{
    public string WhenOn { get; } = whenOn;

    public string WhenOff { get; } = whenOff;
}

/// <summary>
/// Takes its choices from the enumeration's type, so no lookup by name can fail.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MyButtonToggleEnumSelfAttribute : Attribute
{
    public MyButtonToggleEnumSelfAttribute(Type enumType)
    {
        var list = new EnumList(enumType);
        (Parameter, Names) = (list.Values ?? [], [.. list.Names]);
    }

    public string Prefix { get; } = "";

    public int[] Parameter { get; }

    public string[] Names { get; }
}
