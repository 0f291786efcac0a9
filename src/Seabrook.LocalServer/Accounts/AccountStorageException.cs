namespace Seabrook.LocalServer;

/// <summary>The accounts could not be read or written. The store has told of it already, once for the whole spell.</summary>
internal sealed class AccountStorageException(string message, Exception inner) : IOException(message, inner);
