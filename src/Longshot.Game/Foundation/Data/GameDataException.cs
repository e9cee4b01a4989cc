namespace Longshot.Game.Foundation;

/// <summary>The data file could not be read; the message names the file, the table, the row and the key.</summary>
public sealed class GameDataException : Exception
{
    public GameDataException(string message)
        : base(message)
    {
    }

    public GameDataException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
