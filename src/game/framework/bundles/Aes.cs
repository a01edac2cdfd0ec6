using System.Text;
using Cipher = System.Security.Cryptography.Aes;

namespace KVX;

/// <summary>
/// AES in CBC mode with PKCS7 padding, for scrambling names. The vector never changes, so equal input gives equal output:
/// it is no way to keep a secret.
/// </summary>
public static class Aes
{
    private static Cipher? _aes_manage;

    private static string _AES_KEY => GameConstant.settings.CipherKey;
    private static string _AES_IV => GameConstant.settings.CipherVector;
    private static Cipher Current => _aes_manage ??= _Create(_AES_KEY);

    public static void Reset() => Reset(_AES_KEY);

    public static void Reset(string key) => _aes_manage = _Create(key);

    /// <returns>Base64 text.</returns>
    public static string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), use_base64: false));

    public static byte[] Encrypt(byte[] bytes, bool use_base64)
    {
        byte[] encrypted = Current.EncryptCbc(bytes, Current.IV);
        return use_base64 ? Encoding.UTF8.GetBytes(Convert.ToBase64String(encrypted)) : encrypted;
    }

    public static string Decrypt(string text) =>
        Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text), use_base64: false));

    public static byte[] Decrypt(byte[] bytes, bool use_base64) =>
        Current.DecryptCbc(use_base64 ? Convert.FromBase64String(Encoding.UTF8.GetString(bytes)) : bytes, Current.IV);

    private static Cipher _Create(string key)
    {
        var cipher = Cipher.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        cipher.IV = Encoding.UTF8.GetBytes(_AES_IV);
        return cipher;
    }
}
