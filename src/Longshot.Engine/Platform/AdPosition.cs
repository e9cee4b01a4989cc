/*
 * Tells IAdClients.CreateBanner which screen edge a banner goes on; default is Top.
 */
namespace Longshot.Engine.Platform;

public enum AdPosition
{
    Top,
    Bottom,
}
