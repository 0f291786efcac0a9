namespace Seabrook.Game.Meta;

/// <summary>A yes-or-no question about a slot or a choice.</summary>
public delegate bool DeleBoolReturnType(int value);
