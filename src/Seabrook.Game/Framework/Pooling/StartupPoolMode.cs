namespace AMGFramework.Pooling;

/// <summary>When an <see cref="ObjectPool"/> makes its startup pools.</summary>
public enum StartupPoolMode
{
    OnWake,
    OnFirstFrame,
    CallManually,
}
