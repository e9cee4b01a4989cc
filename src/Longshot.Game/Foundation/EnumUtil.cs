namespace Longshot.Game.Foundation;

// Stand-in until the data file loader lands.
public static class EnumUtil<T>
    where T : struct, Enum
{
    public static T Parse(string text)
    {
        if (!Enum.IsDefined(typeof(T), text)) Debug.LogError("Not found Enum-Value : " + typeof(T).Name + text);
        return Enum.Parse<T>(text);
    }
}
