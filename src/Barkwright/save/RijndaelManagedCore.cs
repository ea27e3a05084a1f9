using System.Security.Cryptography;
using System.Text;

namespace Barkwright;

/// <summary>Holder of the save files' cipher.</summary>
public static class RijndaelManagedCore
{
    /// <summary>
    /// AES-256-CBC with PKCS#7 padding over UTF-8 text (no byte-order mark). The key and IV are ASCII texts
    /// of 32 and 16 characters taken from <see cref="SaveCipherSettings"/>. Keeps no state but those two.
    /// </summary>
    public class Rijndael
    {
        public string IV;
        public string KEY;

        static readonly UTF8Encoding Utf8NoBom = new(false);

        public Rijndael() : this(SaveCipherSettings.Key, SaveCipherSettings.IV) { }

        public Rijndael(string key, string iv)
        {
            KEY = key;
            IV = iv;
        }

        /// <summary>The ciphertext of <paramref name="data"/>, or null (logged) on any failure.</summary>
        public byte[] Encrypt(string data)
        {
            try
            {
                return EncryptStringToBytes(data, Encoding.ASCII.GetBytes(KEY ?? ""), Encoding.ASCII.GetBytes(IV ?? ""));
            }
            catch (Exception e)
            {
                Debug.LogErrorFormat("Error: {0}", e.Message);
                return null;
            }
        }

        /// <summary>The text of <paramref name="data"/>, or the empty text (logged) on any failure.</summary>
        public string Decrypt(byte[] data)
        {
            try
            {
                return DecryptStringFromBytes(data, Encoding.ASCII.GetBytes(KEY ?? ""), Encoding.ASCII.GetBytes(IV ?? ""));
            }
            catch (Exception e)
            {
                Debug.LogErrorFormat("Error: {0}", e.Message);
                return "";
            }
        }

        public static byte[] EncryptStringToBytes(string plainText, byte[] Key, byte[] IV)
        {
            if (string.IsNullOrEmpty(plainText)) throw new ArgumentNullException(nameof(plainText));
            if (Key == null || Key.Length == 0) throw new ArgumentNullException(nameof(Key));
            if (IV == null || IV.Length == 0) throw new ArgumentNullException(nameof(IV));
            using var aes = Make(Key, IV);
            using var encryptor = aes.CreateEncryptor();
            var plain = Utf8NoBom.GetBytes(plainText);
            return encryptor.TransformFinalBlock(plain, 0, plain.Length);
        }

        public static string DecryptStringFromBytes(byte[] cipherText, byte[] Key, byte[] IV)
        {
            if (cipherText == null || cipherText.Length == 0) throw new ArgumentNullException(nameof(cipherText));
            if (Key == null || Key.Length == 0) throw new ArgumentNullException(nameof(Key));
            if (IV == null || IV.Length == 0) throw new ArgumentNullException(nameof(IV));
            using var aes = Make(Key, IV);
            using var decryptor = aes.CreateDecryptor();
            var plain = decryptor.TransformFinalBlock(cipherText, 0, cipherText.Length);
            int skip = plain.Length >= 3 && plain[0] == 0xEF && plain[1] == 0xBB && plain[2] == 0xBF ? 3 : 0;
            // Invalid UTF-8 must fail rather than come back with replacement characters.
            return new UTF8Encoding(false, true).GetString(plain, skip, plain.Length - skip);
        }

        static Aes Make(byte[] key, byte[] iv)
        {
            var aes = Aes.Create();
            aes.Mode = CipherMode.CBC;
            aes.Padding = PaddingMode.PKCS7;
            aes.Key = key;
            aes.IV = iv;
            return aes;
        }
    }
}
