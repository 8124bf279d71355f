namespace Korda.Platform.Storage;

/// <summary>A preferences file that is not a whole, valid file; the message says what is wrong.</summary>
internal sealed class PrefsFormatException(string message) : Exception(message);
