namespace Seabrook.Engine;

/// <summary>The keys that mean something to the game. Letters arrive as typed text instead.</summary>
public enum Key
{
    /// <summary>Escape on a keyboard.</summary>
    Back,
    Enter,
    Backspace,

    /// <summary>The key that opens a developer's console.</summary>
    Console,
}
