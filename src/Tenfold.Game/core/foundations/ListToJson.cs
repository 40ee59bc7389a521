namespace Tenfold.Game.Core.Foundations;

// PENDING
public sealed class ListToJson<T>(List<T> listToJson)
{
    public List<T> listToJson = listToJson;
}
