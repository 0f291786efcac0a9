namespace AMGFramework.Network;

/// <summary>The codes the game server puts in the body of a failed request.</summary>
public enum Enum_NetErrorCode
{
    Ok = 0,
    IndexError = 1,
    NotEnoughCoin = 2,
    UnauthorizedError = 401,
    QuilletError = 442,
    FatalError = 444,
    JsonParseFailed = 99999,
}
