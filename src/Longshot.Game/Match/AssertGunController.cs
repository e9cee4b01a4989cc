namespace Longshot.Game.Match;

/// <summary>An assault rifle shooter's gun; it behaves as the base gun.</summary>
public class AssertGunController : GunBaseController
{
}
