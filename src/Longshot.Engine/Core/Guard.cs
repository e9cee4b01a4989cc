namespace Longshot.Engine.Core;

/// <summary>Runs a callback so that an exception is logged and never leaves the frame loop.</summary>
internal static class Guard
{
    public static void Call(Behaviour b, string what, Action<Behaviour> callback)
    {
        try
        {
            callback(b);
        }
        catch (Exception ex)
        {
            Report(ex, b, what);
        }
    }

    public static void Report(Exception ex, EngineObject? source, string what)
    {
        var where = source is null ? what : source.GetType().Name + "." + what + " on '" + SafeName(source) + "'";
        EngineLog.Exception(ex, where);
    }

    private static string SafeName(EngineObject source)
    {
        try { return source.name; }
        catch { return "?"; }
    }
}
