namespace Longshot.Game.Versus;

/// <summary>A number drawn to decide who shoots first (or 0), with the sender's two-letter country code.</summary>
public class FirstStartCheck_Packet : JsonPacketBase
{
    public int checkNo;
    public string countryCode = string.Empty;
}
