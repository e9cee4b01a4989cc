using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Longshot.Game.Foundation;

public static partial class FMUtil
{
    private static readonly Regex AlphabetNumber = new("[0-9a-zA-Z]", RegexOptions.CultureInvariant);
    private static readonly Regex ColorTag = new(@"\[[0-9a-f]{6,}\]", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>True when the text holds at least one ASCII letter or digit.</summary>
    public static bool CheckAlphabetNumber(string letter) => letter is not null && AlphabetNumber.IsMatch(letter);

    /// <summary>
    /// Recolours the value at placeholder {poz} of a text such as "[ffffff]{0}[-]": when the two values
    /// differ, the placeholder exists and the next "[" after it opens "[-]", the last colour tag before the
    /// placeholder becomes <paramref name="colorString"/>. Every other case returns the text unchanged.
    /// </summary>
    public static string ChangeColor(string targetString, int poz, float orgValue, float diffValue, string colorString)
    {
        if (orgValue == diffValue || string.IsNullOrEmpty(targetString)) return targetString;
        var placeholder = "{" + poz.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}";
        int at = targetString.IndexOf(placeholder, StringComparison.Ordinal);
        if (at < 0) return targetString;
        int close = targetString.IndexOf('[', at);
        if (close < 0 || string.CompareOrdinal(targetString, close, "[-]", 0, 3) != 0) return targetString;

        System.Text.RegularExpressions.Match? lastTag = null;
        foreach (System.Text.RegularExpressions.Match m in ColorTag.Matches(targetString[..at])) lastTag = m;
        if (lastTag is null) return targetString;
        return string.Concat(targetString.AsSpan(0, lastTag.Index), colorString, targetString.AsSpan(lastTag.Index + lastTag.Length));
    }

    public static string Base64Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    public static string Base64Decode(string base64EncodedData) => Encoding.UTF8.GetString(Convert.FromBase64String(base64EncodedData));

    /// <summary>The text cut to <paramref name="splitSeek"/> characters, with "..." when asked and cut.</summary>
    public static string SplitString(string targetString, int splitSeek, bool isAddDot)
    {
        if (targetString.Length <= splitSeek) return targetString;
        var head = targetString[..Math.Max(0, splitSeek)];
        return isAddDot ? head + "..." : head;
    }

    /// <summary>Form escaping for a URL, with spaces as "%20" rather than "+".</summary>
    public static string EscapeURL(string url) => (WebUtility.UrlEncode(url) ?? "").Replace("+", "%20");

    /// <summary>MD5 of the text's UTF-8 bytes, 32 lower-case hexadecimal digits.</summary>
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>
    /// The chat word filter: false as soon as a listed word stands in the message as a whole word
    /// (space or the text's edge on both sides), after lower-casing and NFKC on both; true otherwise.
    /// Empty words match nothing.
    /// </summary>
    public static bool CheckChatMsg(string msg, string[] stringList)
    {
        var message = msg.ToLowerInvariant().Normalize(NormalizationForm.FormKC);
        foreach (var entry in stringList)
        {
            if (entry is null) continue;
            var word = entry.Replace("\r", "").ToLowerInvariant().Normalize(NormalizationForm.FormKC);
            if (word.Length == 0) continue;
            int from = 0;
            while (from <= message.Length - word.Length)
            {
                int at = message.IndexOf(word, from, StringComparison.Ordinal);
                if (at < 0) break;
                int after = at + word.Length;
                bool startsWord = at == 0 || message[at - 1] == ' ';
                bool endsWord = after == message.Length || message[after] == ' ';
                if (startsWord && endsWord) return false;
                from = after;
            }
        }
        return true;
    }
}
