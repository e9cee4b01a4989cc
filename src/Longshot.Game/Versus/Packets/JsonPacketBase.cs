using System.Text.Json.Serialization;

namespace Longshot.Game.Versus;

/// <summary>
/// The base of every versus packet: <see cref="header"/> holds the name of its <see cref="PacketHeader"/> member.
/// In the JSON text it follows the record's own members.
/// </summary>
public class JsonPacketBase
{
    [JsonPropertyOrder(1)]
    public string header = string.Empty;
}
