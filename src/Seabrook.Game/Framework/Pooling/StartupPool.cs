namespace AMGFramework.Pooling;

/// <summary>A pool that is filled before anything asks for it.</summary>
public sealed record StartupPool(Template Template, int Size);
