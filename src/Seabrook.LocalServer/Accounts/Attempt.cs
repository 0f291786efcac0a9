namespace Seabrook.LocalServer;

/// <summary>A try at a level, counted from 1.</summary>
/// <param name="IsOver">Whether its end has been reported. Until then, and only then, it may be won.</param>
/// <param name="TicketRound">
/// The round of the period event that the device had been told of and that ran, or had only just ended, as the start came: the round
/// that the win's tickets count to, however late the report comes. None for a start outside it, which a win brings no tickets from.
/// </param>
/// <param name="PartyRound">Likewise the round of party time that the level is played in, whose run its end counts to.</param>
public sealed record Attempt(int Level, int Try, bool IsOver = false, int? TicketRound = null, int? PartyRound = null);
