using System.Security.Cryptography;
using System.Text;

namespace Longshot.Game.Foundation;

public static partial class FMUtil
{
    /// <summary>
    /// AES-CBC with PKCS7 padding; key and IV are the ASCII bytes of the two texts (the key's length picks
    /// AES-128, -192 or -256). UTF-8 text in, Base64 out.
    /// </summary>
    public static string Encrypt(string prm_key, string prm_iv, string data)
    {
        using var aes = CreateTextCipher(prm_key, prm_iv);
        var plain = Encoding.UTF8.GetBytes(data);
        return Convert.ToBase64String(aes.EncryptCbc(plain, aes.IV, PaddingMode.PKCS7));
    }

    /// <summary>The reverse of <see cref="Encrypt"/>.</summary>
    public static string Decrypt(string prm_key, string prm_iv, string data)
    {
        using var aes = CreateTextCipher(prm_key, prm_iv);
        var cipher = Convert.FromBase64String(data);
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipher, aes.IV, PaddingMode.PKCS7));
    }

    private static Aes CreateTextCipher(string key, string iv)
    {
        var aes = Aes.Create();
        try
        {
            aes.Key = Encoding.ASCII.GetBytes(key);
            aes.IV = Encoding.ASCII.GetBytes(iv);
            return aes;
        }
        catch
        {
            aes.Dispose();
            throw;
        }
    }
}
