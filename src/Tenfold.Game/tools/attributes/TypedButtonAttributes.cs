namespace Tenfold.Game.Tools.Attributes;

/// <summary>Buttons whose operations take a text that the editor asks for.</summary>
public sealed class MyButtonStringAttribute : BaseButtonAttribute
{
    public MyButtonStringAttribute(string[] methodNames, string[]? buttonNames = null) : base(methodNames, buttonNames)
    {
    }

    public MyButtonStringAttribute(string m1) : base(m1)
    {
    }

    public MyButtonStringAttribute(string m1, string m2) : base(m1, m2)
    {
    }

    public MyButtonStringAttribute(string m1, string m2, string m3) : base(m1, m2, m3)
    {
    }
}

/// <summary>Buttons whose operations take an object that the editor asks for.</summary>
public sealed class MyButtonObjectAttribute : BaseButtonAttribute
{
    public MyButtonObjectAttribute(string[] methodNames, string[]? buttonNames = null) : base(methodNames, buttonNames)
    {
    }

    public MyButtonObjectAttribute(string m1) : base(m1)
    {
    }

    public MyButtonObjectAttribute(string m1, string m2) : base(m1, m2)
    {
    }

    public MyButtonObjectAttribute(string m1, string m2, string m3) : base(m1, m2, m3)
    {
    }
}

/// <summary>Buttons whose operations take a three-component vector that the editor asks for.</summary>
public sealed class MyButtonVector3Attribute : BaseButtonAttribute
{
    public MyButtonVector3Attribute(string[] methodNames, string[]? buttonNames = null) : base(methodNames, buttonNames)
    {
    }

    public MyButtonVector3Attribute(string m1) : base(m1)
    {
    }

    public MyButtonVector3Attribute(string m1, string m2) : base(m1, m2)
    {
    }

    public MyButtonVector3Attribute(string m1, string m2, string m3) : base(m1, m2, m3)
    {
    }
}

/// <summary>Buttons whose operations take a switch that the editor asks for.</summary>
public sealed class MyButtonToggleAttribute : BaseButtonAttribute
{
    public MyButtonToggleAttribute(string[] methodNames, string[]? buttonNames = null) : base(methodNames, buttonNames)
    {
    }

    public MyButtonToggleAttribute(string m1) : base(m1)
    {
    }

    public MyButtonToggleAttribute(string m1, string m2) : base(m1, m2)
    {
    }

    public MyButtonToggleAttribute(string m1, string m2, string m3) : base(m1, m2, m3)
    {
    }
}

/// <summary>Buttons whose operations take a number that the editor asks for.</summary>
public sealed class MyButtonFloatAttribute : BaseButtonAttribute
{
    public MyButtonFloatAttribute(string[] methodNames, string[]? buttonNames = null) : base(methodNames, buttonNames)
    {
    }

    public MyButtonFloatAttribute(string m1) : base(m1)
    {
    }

    public MyButtonFloatAttribute(string m1, string m2) : base(m1, m2)
    {
    }

    public MyButtonFloatAttribute(string m1, string m2, string m3) : base(m1, m2, m3)
    {
    }
}

/// <summary>Buttons whose operations take a number on a slider that the editor asks for.</summary>
public sealed class MyButtonFloatSliderAttribute : BaseButtonAttribute
{
    public MyButtonFloatSliderAttribute(string[] methodNames, string[]? buttonNames = null) : base(methodNames, buttonNames)
    {
    }

    public MyButtonFloatSliderAttribute(string m1) : base(m1)
    {
    }

    public MyButtonFloatSliderAttribute(string m1, string m2) : base(m1, m2)
    {
    }

    public MyButtonFloatSliderAttribute(string m1, string m2, string m3) : base(m1, m2, m3)
    {
    }
}

/// <summary>Buttons whose operations take a pair of whole numbers that the editor asks for.</summary>
public sealed class MyButtonVector2IntAttribute : BaseButtonAttribute
{
    public MyButtonVector2IntAttribute(string[] methodNames, string[]? buttonNames = null) : base(methodNames, buttonNames)
    {
    }

    public MyButtonVector2IntAttribute(string m1) : base(m1)
    {
    }

    public MyButtonVector2IntAttribute(string m1, string m2) : base(m1, m2)
    {
    }

    public MyButtonVector2IntAttribute(string m1, string m2, string m3) : base(m1, m2, m3)
    {
    }
}
