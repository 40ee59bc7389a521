namespace Tenfold.Game.Core.Foundations;

/// <summary>Lets a list be written as one JSON object.</summary>
public sealed class ListToJson<T>(List<T> listToJson)
{
    public List<T> listToJson = listToJson;
}
