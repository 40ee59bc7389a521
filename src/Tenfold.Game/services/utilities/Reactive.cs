namespace ZelvoSdkUltilities;

/// <summary>Tells its listeners of every write, changed or not.</summary>
public class ReactiveInt() : ReactiveProperty<int>(0);

/// <inheritdoc cref="ReactiveInt"/>
public class ReactiveBool() : ReactiveProperty<bool>(false);
