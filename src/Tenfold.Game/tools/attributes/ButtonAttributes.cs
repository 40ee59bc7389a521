namespace Tenfold.Game.Tools.Attributes;

/// <summary>
/// Buttons that an authoring editor draws for a field, each calling an operation by name. The five forms: methods with their
/// button names; methods that name their own buttons; and one, two or three methods.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public abstract class BaseButtonAttribute : Attribute
{
    protected BaseButtonAttribute(string[] methodNames, string[]? buttonNames = null) =>
        (MethodNames, ButtonNames) = (methodNames, buttonNames ?? methodNames);

    protected BaseButtonAttribute(string m1) : this([m1])
    {
    }

    protected BaseButtonAttribute(string m1, string m2) : this([m1, m2])
    {
    }

    protected BaseButtonAttribute(string m1, string m2, string m3) : this([m1, m2, m3])
    {
    }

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

public sealed class MyButtonAttribute : BaseButtonAttribute
{
    public MyButtonAttribute(string[] methodNames, string[]? buttonNames = null) : base(methodNames, buttonNames)
    {
    }

    public MyButtonAttribute(string m1) : base(m1)
    {
    }

    public MyButtonAttribute(string m1, string m2) : base(m1, m2)
    {
    }

    public MyButtonAttribute(string m1, string m2, string m3) : base(m1, m2, m3)
    {
    }
}

public sealed class MyButtonIntAttribute : BaseButtonAttribute
{
    public MyButtonIntAttribute(string[] methodNames, string enumName) : base(methodNames) => enumList = new EnumList(enumName);

    public MyButtonIntAttribute(string[] methodNames, string[] buttonNames, BuiltInEnumType kind) : base(methodNames, buttonNames) =>
        enumList = new EnumList(kind.ToString());

    public MyButtonIntAttribute(string m1, BuiltInEnumType kind) : base(m1) => enumList = new EnumList(kind.ToString());

    public EnumList enumList { get; }
}

public sealed class MyButtonIntParameterPresetAttribute : BaseButtonAttribute
{
    public MyButtonIntParameterPresetAttribute(string method, string prefix, int[] parameters, string[] names) : base(method) =>
        (Prefix, Parameter, Names) = (prefix, parameters, names);

    public MyButtonIntParameterPresetAttribute(string method, Type enumType) : base(method)
    {
        var list = new EnumList(enumType);
        (Prefix, Parameter, Names) = ("", list.Values ?? [], [.. list.Names]);
    }

    public string Prefix { get; set; }

    public int[] Parameter { get; set; }

    public string[] Names { get; set; }
}

public sealed class MyButtonIntPageSelectAttribute(string m1, string nameOfListOrCountProperty) : BaseButtonAttribute(m1)
{
    public string NameOfListOrCountProperty { get; set; } = nameOfListOrCountProperty;
}

public sealed class MyButtonRangeAttribute : BaseButtonAttribute
{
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

[AttributeUsage(AttributeTargets.Field)]
public sealed class MyButtonToggleSelfAttribute(string whenOn, string whenOff) : Attribute
{
    public string WhenOn { get; } = whenOn;

    public string WhenOff { get; } = whenOff;
}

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
