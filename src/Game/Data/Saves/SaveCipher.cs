using System.Security.Cryptography;
using System.Text;

namespace Ashvale.Game.Data.Saves;

/// <summary>
/// The cipher of the save files: DES in CBC mode, with the save key as key and as initialisation vector. It deters editing, no more.
/// </summary>
internal static class SaveCipher
{
    public static byte[] Encrypt(byte[] plain)
    {
        using var cipher = Create();
        return cipher.EncryptCbc(plain, cipher.Key);
    }

    /// <exception cref="CryptographicException">The bytes are damaged, or were written under another key.</exception>
    public static byte[] Decrypt(byte[] encrypted)
    {
        using var cipher = Create();
        return cipher.DecryptCbc(encrypted, cipher.Key);
    }

    private static DES Create()
    {
        var cipher = DES.Create();
        cipher.Key = Encoding.ASCII.GetBytes(GameSettings.Current.saveKey);
        return cipher;
    }
}
