/*
 * Translates window-library keys into engine key codes through one table built when the type is
 * first used. Input polling looks up each reported key press in the dictionary and skips keys that
 * have no entry, then walks the flattened array to compare the held state of every mapped key. A
 * key left out of Build therefore never reaches the game.
 */
using Longshot.Engine.Inputs;
using Raylib_cs;

namespace Longshot.Desktop.Platform;

/// <summary>Raylib's keys onto the engine's key codes.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Must stay above Pairs: static initialisers run in textual order, and Pairs reads this one.
    /// </summary>
    public static readonly IReadOnlyDictionary<KeyboardKey, KeyCode> ToEngine = Build();

    /// <summary>The same pairs as an array, to walk many times a frame without allocating.</summary>
    public static readonly (KeyboardKey Key, KeyCode Code)[] Pairs = ToEngine.Select(p => (p.Key, p.Value)).ToArray();

    private static Dictionary<KeyboardKey, KeyCode> Build()
    {
        var map = new Dictionary<KeyboardKey, KeyCode>
        {
            [KeyboardKey.Backspace] = KeyCode.Backspace, [KeyboardKey.Tab] = KeyCode.Tab, [KeyboardKey.Enter] = KeyCode.Return,
            [KeyboardKey.Pause] = KeyCode.Pause, [KeyboardKey.Escape] = KeyCode.Escape, [KeyboardKey.Space] = KeyCode.Space,
            [KeyboardKey.Apostrophe] = KeyCode.Quote, [KeyboardKey.Comma] = KeyCode.Comma, [KeyboardKey.Minus] = KeyCode.Minus,
            [KeyboardKey.Period] = KeyCode.Period, [KeyboardKey.Slash] = KeyCode.Slash, [KeyboardKey.Semicolon] = KeyCode.Semicolon,
            [KeyboardKey.Equal] = KeyCode.Equals, [KeyboardKey.LeftBracket] = KeyCode.LeftBracket, [KeyboardKey.Backslash] = KeyCode.Backslash,
            [KeyboardKey.RightBracket] = KeyCode.RightBracket, [KeyboardKey.Grave] = KeyCode.BackQuote, [KeyboardKey.Delete] = KeyCode.Delete,
            [KeyboardKey.Up] = KeyCode.UpArrow, [KeyboardKey.Down] = KeyCode.DownArrow, [KeyboardKey.Left] = KeyCode.LeftArrow,
            [KeyboardKey.Right] = KeyCode.RightArrow, [KeyboardKey.KpEnter] = KeyCode.KeypadEnter,
        };
        // Relies on both enums numbering their digits consecutively, so i = 3 pairs Zero + 3 with
        // Alpha0 + 3.
        for (int i = 0; i < 10; i++)
        {
            map[KeyboardKey.Zero + i] = KeyCode.Alpha0 + i;
            map[KeyboardKey.Kp0 + i] = KeyCode.Keypad0 + i;
        }
        for (int i = 0; i < 26; i++) map[KeyboardKey.A + i] = KeyCode.A + i;
        // These keys have the same name in both enums, so the name is the mapping; one that either
        // enum lacks is skipped silently.
        foreach (var name in new[] { "F1", "F2", "F3", "F4", "F5", "F6", "F7", "F8", "F9", "F10", "F11", "F12",
                     "LeftShift", "RightShift", "LeftControl", "RightControl", "LeftAlt", "RightAlt", "Home", "End", "PageUp", "PageDown", "Insert" })
        {
            if (Enum.TryParse<KeyboardKey>(name, out var rl) && Enum.TryParse<KeyCode>(name, out var engine)) map[rl] = engine;
        }
        // TryAdd leaves an existing entry alone, where the indexer would replace it.
        map.TryAdd(KeyboardKey.KpDecimal, KeyCode.KeypadPeriod);
        return map;
    }
}
