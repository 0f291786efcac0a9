namespace AMGFramework;

/// <summary>The base of the framework's event records.</summary>
public class Event;
