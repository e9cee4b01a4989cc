using System.Globalization;

namespace Longshot.Game.Services;

/// <summary>
/// Where an attribution and analytics client would sit. Every event only writes a line to the game's debug
/// log; nothing leaves the device, and nothing here returns a result or fails.
/// </summary>
public class ExtraSDKManager : Behaviour
{
    private static ExtraSDKManager? _instance;

    public bool init;

    public static ExtraSDKManager Instance => PersistentSingleton.Get(ref _instance, nameof(ExtraSDKManager));

    public void Initialize() => init = true;

    public void Retention(string category, string action) => Debug.Log(RetentionLine(category, action, null, null));

    public void Retention(string category, string action, long value) => Debug.Log(RetentionLine(category, action, null, value));

    public void Retention(string category, string action, string label) => Debug.Log(RetentionLine(category, action, label, null));

    public void Retention(string category, string action, string label, long value) =>
        Debug.Log(RetentionLine(category, action, label, value));

    public void FirstTime(string category, string action) => Debug.Log("ExtraSdk : FirstTime : " + category + " : " + action);

    public void SetUserId(string userId)
    {
    }

    public void SetListeners(bool flag)
    {
    }

    public void Release()
    {
    }

    public void mOnReceiveDeferredLink(string deeplink) => Debug.Log("ExtraSdk : DeferredLink : " + deeplink);

    public void HandleDidReceiveDeeplink(string deepLink) => Debug.Log("ExtraSdk : Deeplink : " + deepLink);

    /// <summary>"ExtraSdk : Retention : category : action", then " : label" and " : value" where given.</summary>
    internal static string RetentionLine(string category, string action, string? label, long? value)
    {
        var line = "ExtraSdk : Retention : " + category + " : " + action;
        if (label is not null) line += " : " + label;
        if (value is { } v) line += " : " + v.ToString(CultureInfo.InvariantCulture);
        return line;
    }
}
