namespace Longshot.Game.Match;

/// <summary>A bolt-action shooter's gun; it behaves as the base gun.</summary>
public class SniperGunController : GunBaseController
{
}
