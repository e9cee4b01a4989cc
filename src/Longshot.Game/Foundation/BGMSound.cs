namespace Longshot.Game.Foundation;

/// <summary>The music tracks; a member's name is its clip name under "Sound/BGM/".</summary>
public enum BGMSound
{
    bgm_lobby = 0,
    bgm_battle = 1,
    _Size = 2,
}
