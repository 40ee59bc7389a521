/*
 * Holds the annotations in two families: those under KestuPropertyAttribute, which share a label
 * colour and may be repeated on a field or property, and plain attributes that state their own
 * usage. Shorter constructors pass on to a fuller one, turning a BuiltInEnumType into its member
 * name on the way. That name goes to EnumList, which searches the assembly when the attribute is
 * constructed. A failed search throws nothing; it leaves a list whose Found is false.
 */
namespace Tenfold.Game.Tools.Attributes;

// Field annotations for an authoring editor's drawers. The game has no such editor, so they are only data: each keeps what it
// was given, and one that names an enumeration keeps it as an EnumList.

/// <summary>The base of the annotations that show a number as one of an enumeration's names.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public abstract class KestuPropertyAttribute(int color = -1) : Attribute
{
    /// <summary>-1 for none.</summary>
    public int LabelColor { get; protected init; } = color;
}

/// <summary>
/// States its usage itself, fields only and once each, as it does not inherit from
/// KestuPropertyAttribute.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayElementTitleZelvoSdkAttribute(string elementTitleVar) : Attribute
{
    public string varName { get; } = elementTitleVar;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayElementTitleByNameAttribute(string elementTitleKeyVar) : Attribute
{
    public string KeyVarName { get; } = elementTitleKeyVar;
}

/// <summary>
/// The three constructors end in the one that takes plain strings, so the enumeration is looked up
/// in one place.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayElementIndexTitleAttribute : Attribute
{
    public ArrayElementIndexTitleAttribute(string key, BuiltInEnumType kind, string? indexName = null)
        : this(key, kind.ToString(), indexName)
    {
    }

    /// <summary>
    /// Paths are joined with dots: "a" and "b" become "a.b". Missing index names stay null, so they
    /// remain distinct from an empty path.
    /// </summary>
    public ArrayElementIndexTitleAttribute(string[] keys, string enumName, string[]? indexNames = null)
        : this(string.Join('.', keys), enumName, indexNames is null ? null : string.Join('.', indexNames))
    {
    }

    public ArrayElementIndexTitleAttribute(string key, string enumName, string? indexName = null) =>
        (KeyVarName, IndexVarName, EnumList) = (key, indexName, new EnumList(enumName));

    public string KeyVarName { get; }

    /// <summary>
    /// Null when no index name was given.
    /// </summary>
    public string? IndexVarName { get; }

    public EnumList EnumList { get; }
}

/// <summary>
/// The digit after the suffix stops C# from shortening the name, so it has to be written in full
/// where it is applied.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayElementIndexTitleAttribute2 : Attribute
{
    public ArrayElementIndexTitleAttribute2(string enumName) => enumList = new EnumList(enumName);

    public ArrayElementIndexTitleAttribute2(BuiltInEnumType kind) : this(kind.ToString())
    {
    }

    public EnumList enumList { get; }
}

/// <summary>
/// Passes no colour, so LabelColor keeps the base's -1.
/// </summary>
public sealed class IndexParam(string indexPropertyName) : KestuPropertyAttribute
{
    public string IndexPropertyName { get; } = indexPropertyName;
}

/// <summary>Which enumeration a number is shown as depends on another field's value.</summary>
public abstract class IndexAsEnumConditionBaseAttribute : KestuPropertyAttribute
{
    public string PropertyToCheck { get; init; } = "";

    /// <summary>
    /// Values are boxed, and Equals on them heeds the type: AIState.Idle does not equal the int 1.
    /// </summary>
    public object[] CompareValues { get; init; } = [];

    /// <summary>
    /// Entry i belongs with entry i of CompareValues, so the order of both must be kept.
    /// </summary>
    public EnumList[] EnumList { get; init; } = [];
}

/// <summary>
/// Resolves its enumerations by name, where its sibling below makes up numbered names.
/// </summary>
public sealed class IndexAsEnumMultipleAttribute : IndexAsEnumConditionBaseAttribute
{
    /// <summary>
    /// Builds one list per name in the given order, and does not check that there are as many names
    /// as compare values.
    /// </summary>
    public IndexAsEnumMultipleAttribute(object[] compareValue, string[] correspondEnumTypes, string propertyToCheck, int color = -1) =>
        (CompareValues, EnumList, PropertyToCheck, LabelColor) =
            (compareValue, [.. correspondEnumTypes.Select(name => new EnumList(name))], propertyToCheck, color);
}

/// <summary>Entry i lists the prefix i followed by the numbers below take i.</summary>
public sealed class IndexAsEnumMultipleNameAttribute : IndexAsEnumConditionBaseAttribute
{
    /// <summary>
    /// Zip stops at the shorter array, so a prefix without a count is dropped. A prefix "Level "
    /// with take 3 gives "Level 0" to "Level 2" for the values 0 to 2. A take of zero or less gives
    /// an empty list that still counts as found.
    /// </summary>
    public IndexAsEnumMultipleNameAttribute(object[] compareValue, string[] prefix, int[] take, string propertyToCheck, int color = -1) =>
        (CompareValues, EnumList, PropertyToCheck, LabelColor) =
            (compareValue, [.. prefix.Zip(take, (p, t) => new EnumList(p, t))], propertyToCheck, color);
}

/// <summary>
/// Holds the same data as the annotations above but does not share their base, so code that handles
/// IndexAsEnumConditionBaseAttribute does not catch it.
/// </summary>
public sealed class IndexAsEnumConditionAttribute(string propertyToCheck, object[] compareValue, string[] enumTypes, int color = -1)
    : KestuPropertyAttribute(color)
{
    public string PropertyToCheck { get; } = propertyToCheck;

    public object[] CompareValues { get; } = compareValue;

    public EnumList[] EnumLists { get; } = [.. enumTypes.Select(name => new EnumList(name))];
}

/// <summary>
/// Also outside that base. Its array is called EnumList, where the one in
/// IndexAsEnumConditionAttribute is called EnumLists, which matters to code that finds members by
/// name.
/// </summary>
public sealed class IndexAsEnumFlagConditionAttribute(object[] compareValue, string[] correspondEnumTypes, string propertyToCheck, int color = -1)
    : KestuPropertyAttribute(color)
{
    public string PropertyToCheck { get; } = propertyToCheck;

    public object[] CompareValues { get; } = compareValue;

    public EnumList[] EnumList { get; } = [.. correspondEnumTypes.Select(name => new EnumList(name))];
}

/// <summary>The base of the annotations that name one enumeration, by name or by kind, with a label colour.</summary>
public abstract class SingleEnumAttribute : KestuPropertyAttribute
{
    /// <summary>
    /// The colour is set here because the base constructor has run with its default of -1.
    /// </summary>
    protected SingleEnumAttribute(string enumName, int color) => (EnumList, LabelColor) = (new EnumList(enumName), color);

    /// <summary>
    /// Never null, even for an unknown name: GetRawName then answers "ErrNotFound_" followed by
    /// that name.
    /// </summary>
    public EnumList EnumList { get; }
}

/// <summary>
/// Differs from the two classes after it by type alone, so a reader has to tell them apart by
/// class.
/// </summary>
public sealed class IndexAsEnumFlagAttribute : SingleEnumAttribute
{
    public IndexAsEnumFlagAttribute(string enumName, int color = -1) : base(enumName, color)
    {
    }

    /// <summary>
    /// The member name of the kind is used as the enumeration's name, so both must be spelled
    /// alike.
    /// </summary>
    public IndexAsEnumFlagAttribute(BuiltInEnumType kind, int color = -1) : base(kind.ToString(), color)
    {
    }
}

public sealed class IntRxAsEnumFlagAttribute : SingleEnumAttribute
{
    public IntRxAsEnumFlagAttribute(string enumName, int color = -1) : base(enumName, color)
    {
    }

    public IntRxAsEnumFlagAttribute(BuiltInEnumType kind, int color = -1) : base(kind.ToString(), color)
    {
    }
}

public sealed class IntRxAsEnumAttribute : SingleEnumAttribute
{
    public IntRxAsEnumAttribute(string enumName, int color = -1) : base(enumName, color)
    {
    }

    public IntRxAsEnumAttribute(BuiltInEnumType kind, int color = -1) : base(kind.ToString(), color)
    {
    }
}

/// <summary>
/// Builds no EnumList: only the name of the property to consult is known here.
/// </summary>
public sealed class IndexAsEnumFromPropertyAttribute(string propertyToCheck) : KestuPropertyAttribute
{
    public string PropertyToCheck { get; } = propertyToCheck;
}

/// <summary>A number shown as one of several enumerations' names; a kind of NONE or an empty name leaves its entry empty.</summary>
public class IndexAsEnumAttribute : KestuPropertyAttribute
{
    public IndexAsEnumAttribute(string name, int color = -1) : this([name], disable: false, color)
    {
    }

    /// <summary>
    /// Goes through the array form, which is where NONE is dealt with.
    /// </summary>
    public IndexAsEnumAttribute(BuiltInEnumType kind, int color = -1) : this([kind], color)
    {
    }

    /// <summary>
    /// NONE becomes an empty name, which the last constructor turns into a null entry. Other kinds
    /// pass on their member name.
    /// </summary>
    public IndexAsEnumAttribute(BuiltInEnumType[] kinds, int color = -1)
        : this([.. kinds.Select(kind => kind == BuiltInEnumType.NONE ? "" : kind.ToString())], disable: false, color)
    {
    }

    public IndexAsEnumAttribute(string name, bool disable, int color = -1) : this([name], disable, color)
    {
    }

    public IndexAsEnumAttribute(BuiltInEnumType kind, bool disable, int color = -1) : this([kind.ToString()], disable, color)
    {
    }

    /// <summary>
    /// The other constructors lead here. An empty name keeps its place as null, so later entries do
    /// not move: "AIState" and "" give one list and one null. The test is on length, so a null name
    /// throws.
    /// </summary>
    public IndexAsEnumAttribute(string[] names, bool disable = false, int color = -1)
    {
        EnumList = [.. names.Select(name => name.Length == 0 ? null : new EnumList(name))];
        (Disable, LabelColor) = (disable, color);
    }

    /// <summary>
    /// Entries can be null, so check each before use.
    /// </summary>
    public EnumList?[] EnumList { get; }

    public bool Disable { get; }
}

/// <summary>
/// Being an IndexAsEnumAttribute, it is also found by a search for that type. It offers only the
/// single-name and single-kind forms, so Disable is false.
/// </summary>
public sealed class IndexAsEnumZelvoSdkAttribute : IndexAsEnumAttribute
{
    public IndexAsEnumZelvoSdkAttribute(string name, int color = -1) : base(name, color)
    {
    }

    public IndexAsEnumZelvoSdkAttribute(BuiltInEnumType kind, int color = -1) : base(kind, color)
    {
    }
}

/// <summary>
/// Keeps an index and a property name as given; the index is not checked against anything.
/// </summary>
public sealed class EditEnumPointAttribute(int valueIndex, string pointPropertyName) : KestuPropertyAttribute
{
    public int ValueIndex { get; } = valueIndex;

    public string PointPropertyName { get; } = pointPropertyName;
}

/// <summary>
/// Records where to look and how to read what is found there, by kind or by name, but resolves
/// nothing itself.
/// </summary>
public sealed class IndexByBuiltInEnumAttribute : KestuPropertyAttribute
{
    public IndexByBuiltInEnumAttribute(string propertyToCheck, EnumFindBy findBy, int color = -1) =>
        (PropertyToCheck, EnumFindBy, LabelColor) = (propertyToCheck, findBy, color);

    public string PropertyToCheck { get; }

    public EnumFindBy EnumFindBy { get; }
}

/// <summary>
/// This and the next two are pure markers: their presence is the information, and LabelColor stays
/// at -1.
/// </summary>
public sealed class IntStringAsEnumKeyAttribute : KestuPropertyAttribute;

public sealed class DisplayStringAsLabelAttribute : KestuPropertyAttribute;

public sealed class DisplayAsDisableAttribute : KestuPropertyAttribute;

/// <summary>
/// The public forms accept one to three names, so the array is never empty.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InLineAttribute : Attribute
{
    public InLineAttribute(string name, float width) : this([name], width)
    {
    }

    public InLineAttribute(string name1, string name2, float width) : this([name1, name2], width)
    {
    }

    public InLineAttribute(string name1, string name2, string name3, float width) : this([name1, name2, name3], width)
    {
    }

    /// <summary>
    /// Private, which holds callers to the fixed counts above.
    /// </summary>
    private InLineAttribute(string[] names, float width) => (RelativePropertyNames, FirstElementWidth) = (names, width);

    public string[] RelativePropertyNames { get; }

    public float FirstElementWidth { get; }
}

/// <summary>
/// The three colour parts are required and stored without a range check.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LabelColorAttribute(float r, float g, float b, string addNameName = "") : Attribute
{
    public float R { get; } = r;

    public float G { get; } = g;

    public float B { get; } = b;

    public string AddName { get; } = addNameName;
}

/// <summary>
/// Colour parts left out default to 1, unlike in LabelColorAttribute, where they must be given.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LabelHeaderAttribute(string txt, float r = 1, float g = 1, float b = 1) : Attribute
{
    public string text { get; } = txt;

    public float R { get; } = r;

    public float G { get; } = g;

    public float B { get; } = b;
}

/// <summary>
/// A marker without data, to be tested for by type.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SplitHeaderAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class ExposedAssetAttribute : Attribute;

/// <summary>
/// Conditions and Labels are parallel arrays whose lengths are not compared, so add or remove
/// entries in both together.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionLabelAttribute(string propertyToCheck, object[] conditions, string[] labels) : Attribute
{
    public string PropertyToCheck { get; } = propertyToCheck;

    public object[] Conditions { get; } = conditions;

    public string[] Labels { get; } = labels;
}
