using System.Text.Json.Nodes;

namespace Tenfold.Playtest;

// PENDING: waits for the level.
public sealed partial class Session
{
    public void Settle() => Wait(6);
    public void Drop(int holder, int cell) => throw new NotImplementedException();
    public void TapCell(int cell) => throw new NotImplementedException();
    public void DragCell(int from, int to) => throw new NotImplementedException();
    public void Autoplay() => throw new NotImplementedException();
    public JsonObject State() => new() { ["texts"] = string.Join("|", Texts) };
}
