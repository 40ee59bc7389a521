namespace Tenfold.Engine;

/// <summary>
/// What a static field would be if each <see cref="Run"/> had its own. Keep one in a <c>static readonly</c> field.
/// A value that is disposable is disposed with its run.
/// </summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    public ref T Value
    {
        get
        {
            var locals = Run.Current.Locals;
            if (!locals.TryGetValue(this, out object? cell))
                locals[this] = cell = new Cell { Value = initial is null ? default! : initial() };
            return ref ((Cell)cell).Value;
        }
    }

    private sealed class Cell : IDisposable
    {
        public required T Value;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}
