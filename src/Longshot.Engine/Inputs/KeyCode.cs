namespace Longshot.Engine.Inputs;

/// <summary>Keys the game can ask about. The desktop maps its keyboard onto these.</summary>
public enum KeyCode
{
    /// <summary>No key.</summary>
    None = 0,
    /// <summary>The backspace key.</summary>
    Backspace = 8,
    /// <summary>The tab key.</summary>
    Tab = 9,
    /// <summary>The Enter key.</summary>
    Return = 13,
    /// <summary>The pause key.</summary>
    Pause = 19,
    /// <summary>The escape key.</summary>
    Escape = 27,
    /// <summary>The space key.</summary>
    Space = 32,
    /// <summary>The apostrophe key.</summary>
    Quote = 39,
    /// <summary>The comma key.</summary>
    Comma = 44,
    /// <summary>The minus key.</summary>
    Minus = 45,
    /// <summary>The period key.</summary>
    Period = 46,
    /// <summary>The slash key.</summary>
    Slash = 47,
    /// <summary>The 0 key on the main row.</summary>
    Alpha0 = 48,
    /// <summary>The 1 key on the main row.</summary>
    Alpha1 = 49,
    /// <summary>The 2 key on the main row.</summary>
    Alpha2 = 50,
    /// <summary>The 3 key on the main row.</summary>
    Alpha3 = 51,
    /// <summary>The 4 key on the main row.</summary>
    Alpha4 = 52,
    /// <summary>The 5 key on the main row.</summary>
    Alpha5 = 53,
    /// <summary>The 6 key on the main row.</summary>
    Alpha6 = 54,
    /// <summary>The 7 key on the main row.</summary>
    Alpha7 = 55,
    /// <summary>The 8 key on the main row.</summary>
    Alpha8 = 56,
    /// <summary>The 9 key on the main row.</summary>
    Alpha9 = 57,
    /// <summary>The semicolon key.</summary>
    Semicolon = 59,
    /// <summary>The equals key.</summary>
    Equals = 61,
    /// <summary>The left bracket key.</summary>
    LeftBracket = 91,
    /// <summary>The backslash key.</summary>
    Backslash = 92,
    /// <summary>The right bracket key.</summary>
    RightBracket = 93,
    /// <summary>The backquote (`) key.</summary>
    BackQuote = 96,
    /// <summary>The A key.</summary>
    A = 97,
    /// <summary>The B key.</summary>
    B = 98,
    /// <summary>The C key.</summary>
    C = 99,
    /// <summary>The D key.</summary>
    D = 100,
    /// <summary>The E key.</summary>
    E = 101,
    /// <summary>The F key.</summary>
    F = 102,
    /// <summary>The G key.</summary>
    G = 103,
    /// <summary>The H key.</summary>
    H = 104,
    /// <summary>The I key.</summary>
    I = 105,
    /// <summary>The J key.</summary>
    J = 106,
    /// <summary>The K key.</summary>
    K = 107,
    /// <summary>The L key.</summary>
    L = 108,
    /// <summary>The M key.</summary>
    M = 109,
    /// <summary>The N key.</summary>
    N = 110,
    /// <summary>The O key.</summary>
    O = 111,
    /// <summary>The P key.</summary>
    P = 112,
    /// <summary>The Q key.</summary>
    Q = 113,
    /// <summary>The R key.</summary>
    R = 114,
    /// <summary>The S key.</summary>
    S = 115,
    /// <summary>The T key.</summary>
    T = 116,
    /// <summary>The U key.</summary>
    U = 117,
    /// <summary>The V key.</summary>
    V = 118,
    /// <summary>The W key.</summary>
    W = 119,
    /// <summary>The X key.</summary>
    X = 120,
    /// <summary>The Y key.</summary>
    Y = 121,
    /// <summary>The Z key.</summary>
    Z = 122,
    /// <summary>The delete key.</summary>
    Delete = 127,
    /// <summary>The 0 key of the number pad.</summary>
    Keypad0 = 256,
    /// <summary>The 1 key of the number pad.</summary>
    Keypad1 = 257,
    /// <summary>The 2 key of the number pad.</summary>
    Keypad2 = 258,
    /// <summary>The 3 key of the number pad.</summary>
    Keypad3 = 259,
    /// <summary>The 4 key of the number pad.</summary>
    Keypad4 = 260,
    /// <summary>The 5 key of the number pad.</summary>
    Keypad5 = 261,
    /// <summary>The 6 key of the number pad.</summary>
    Keypad6 = 262,
    /// <summary>The 7 key of the number pad.</summary>
    Keypad7 = 263,
    /// <summary>The 8 key of the number pad.</summary>
    Keypad8 = 264,
    /// <summary>The 9 key of the number pad.</summary>
    Keypad9 = 265,
    /// <summary>The decimal point key of the number pad.</summary>
    KeypadPeriod = 266,
    /// <summary>The divide key of the number pad.</summary>
    KeypadDivide = 267,
    /// <summary>The multiply key of the number pad.</summary>
    KeypadMultiply = 268,
    /// <summary>The minus key of the number pad.</summary>
    KeypadMinus = 269,
    /// <summary>The plus key of the number pad.</summary>
    KeypadPlus = 270,
    /// <summary>The Enter key of the number pad.</summary>
    KeypadEnter = 271,
    /// <summary>The up arrow key.</summary>
    UpArrow = 273,
    /// <summary>The down arrow key.</summary>
    DownArrow = 274,
    /// <summary>The right arrow key.</summary>
    RightArrow = 275,
    /// <summary>The left arrow key.</summary>
    LeftArrow = 276,
    /// <summary>The insert key.</summary>
    Insert = 277,
    /// <summary>The home key.</summary>
    Home = 278,
    /// <summary>The end key.</summary>
    End = 279,
    /// <summary>The page up key.</summary>
    PageUp = 280,
    /// <summary>The page down key.</summary>
    PageDown = 281,
    /// <summary>The F1 key.</summary>
    F1 = 282,
    /// <summary>The F2 key.</summary>
    F2 = 283,
    /// <summary>The F3 key.</summary>
    F3 = 284,
    /// <summary>The F4 key.</summary>
    F4 = 285,
    /// <summary>The F5 key.</summary>
    F5 = 286,
    /// <summary>The F6 key.</summary>
    F6 = 287,
    /// <summary>The F7 key.</summary>
    F7 = 288,
    /// <summary>The F8 key.</summary>
    F8 = 289,
    /// <summary>The F9 key.</summary>
    F9 = 290,
    /// <summary>The F10 key.</summary>
    F10 = 291,
    /// <summary>The F11 key.</summary>
    F11 = 292,
    /// <summary>The F12 key.</summary>
    F12 = 293,
    /// <summary>The right shift key.</summary>
    RightShift = 303,
    /// <summary>The left shift key.</summary>
    LeftShift = 304,
    /// <summary>The right control key.</summary>
    RightControl = 305,
    /// <summary>The left control key.</summary>
    LeftControl = 306,
    /// <summary>The right alt key.</summary>
    RightAlt = 307,
    /// <summary>The left alt key.</summary>
    LeftAlt = 308,
    /// <summary>The menu key.</summary>
    Menu = 319,
    /// <summary>The left mouse button.</summary>
    Mouse0 = 323,
    /// <summary>The right mouse button.</summary>
    Mouse1 = 324,
    /// <summary>The middle mouse button.</summary>
    Mouse2 = 325,
}
