namespace Seabrook.Engine;

public enum Key
{
    /// <summary>Escape on a keyboard.</summary>
    Back,
    Enter,
    Backspace,

    /// <summary>The key that opens a developer's console.</summary>
    Console,
}
