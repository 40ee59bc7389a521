namespace Tenfold.Game.Tools.Attributes;

/// <summary>Buttons whose operations take a text that the editor asks for.</summary>
public sealed class MyButtonStringAttribute : BaseButtonAttribute
{
    public MyButtonStringAttribute(string[] methodNames, string[] buttonNames) : base(methodNames, buttonNames)
    {
    }

    public MyButtonStringAttribute(params string[] methodNames) : base(methodNames)
    {
    }
}

/// <summary>Buttons whose operations take an object that the editor asks for.</summary>
public sealed class MyButtonObjectAttribute : BaseButtonAttribute
{
    public MyButtonObjectAttribute(string[] methodNames, string[] buttonNames) : base(methodNames, buttonNames)
    {
    }

    public MyButtonObjectAttribute(params string[] methodNames) : base(methodNames)
    {
    }
}

/// <summary>Buttons whose operations take a three-component vector that the editor asks for.</summary>
public sealed class MyButtonVector3Attribute : BaseButtonAttribute
{
    public MyButtonVector3Attribute(string[] methodNames, string[] buttonNames) : base(methodNames, buttonNames)
    {
    }

    public MyButtonVector3Attribute(params string[] methodNames) : base(methodNames)
    {
    }
}

/// <summary>Buttons whose operations take a switch that the editor asks for.</summary>
public sealed class MyButtonToggleAttribute : BaseButtonAttribute
{
    public MyButtonToggleAttribute(string[] methodNames, string[] buttonNames) : base(methodNames, buttonNames)
    {
    }

    public MyButtonToggleAttribute(params string[] methodNames) : base(methodNames)
    {
    }
}

/// <summary>Buttons whose operations take a number that the editor asks for.</summary>
public sealed class MyButtonFloatAttribute : BaseButtonAttribute
{
    public MyButtonFloatAttribute(string[] methodNames, string[] buttonNames) : base(methodNames, buttonNames)
    {
    }

    public MyButtonFloatAttribute(params string[] methodNames) : base(methodNames)
    {
    }
}

/// <summary>Buttons whose operations take a number on a slider that the editor asks for.</summary>
public sealed class MyButtonFloatSliderAttribute : BaseButtonAttribute
{
    public MyButtonFloatSliderAttribute(string[] methodNames, string[] buttonNames) : base(methodNames, buttonNames)
    {
    }

    public MyButtonFloatSliderAttribute(params string[] methodNames) : base(methodNames)
    {
    }
}

/// <summary>Buttons whose operations take a pair of whole numbers that the editor asks for.</summary>
public sealed class MyButtonVector2IntAttribute : BaseButtonAttribute
{
    public MyButtonVector2IntAttribute(string[] methodNames, string[] buttonNames) : base(methodNames, buttonNames)
    {
    }

    public MyButtonVector2IntAttribute(params string[] methodNames) : base(methodNames)
    {
    }
}
