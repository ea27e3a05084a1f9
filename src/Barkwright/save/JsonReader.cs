using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Barkwright;

public static partial class Helpers
{
    /// <summary>
    /// Reads and writes the save files: a record's public fields, in declaration order, as pretty-printed JSON,
    /// encrypted whole (see <see cref="RijndaelManagedCore.Rijndael"/>). The file holds the ciphertext and nothing else.
    /// Each save store owns one.
    /// </summary>
    public class JsonReader
    {
        public string pathPersistent;
        public string pathResources;
        public RijndaelManagedCore.Rijndael rijndael;
        public bool encryptData;

        internal static readonly JsonSerializerOptions Options = new()
        {
            IncludeFields = true,
            WriteIndented = true,
            // Letters outside ASCII are written as themselves (UTF-8), not as \u escapes.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

        static readonly UTF8Encoding Utf8NoBom = new(false);

        public JsonReader()
        {
            encryptData = true;
            pathPersistent = Application.persistentDataPath;
            pathResources = "Json/";
            rijndael = new RijndaelManagedCore.Rijndael();
        }

        public string GetPersistentPath(string name) => Path.Combine(pathPersistent, name);

        public bool FileExist(string path) => File.Exists(path);

        /// <summary>The pretty-printed JSON text of a record.</summary>
        public static string ToJson<T>(T data) => JsonSerializer.Serialize(data, Options);

        /// <summary>
        /// Writes a record. The bytes go to a temporary file beside the target, are flushed to disk, and then
        /// replace the target in one rename, so a write cut short never leaves a half file in its place.
        /// Failures are logged; the previous file then stays as it was.
        /// </summary>
        public void WriteToJson<T>(string path, T data)
        {
            var text = ToJson(data);
            var bytes = encryptData ? rijndael.Encrypt(text) : Utf8NoBom.GetBytes(text);
            if (bytes == null) return;
            var tmp = path + ".tmp";
            try
            {
                using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    fs.Write(bytes);
                    fs.Flush(true);
                }
                File.Move(tmp, path, overwrite: true);
            }
            catch (Exception e)
            {
                Debug.LogError("Could not write " + path + ": " + e.Message);
                try { if (File.Exists(tmp)) File.Delete(tmp); } catch { /* nothing more to do */ }
            }
        }

        /// <summary>
        /// A new record read from <paramref name="path"/>, or null when the file cannot be read, does not decrypt,
        /// or is not JSON for the record. <paramref name="data"/> only names the type.
        /// </summary>
        public T ReadFromJson<T>(string path, T data) where T : class
        {
            byte[] bytes;
            try { bytes = File.ReadAllBytes(path); }
            catch (Exception e)
            {
                Debug.LogError("Could not read " + path + ": " + e.Message);
                return null;
            }
            var text = encryptData ? rijndael.Decrypt(bytes) : DecodePlain(bytes);
            return Parse<T>(text);
        }

        /// <summary>The built-in text resource at "Json/" + <paramref name="name"/>, or null.</summary>
        public string GetResourcesPath(string name) => Resources.Load<string>(pathResources + name);

        /// <summary>A record from an unencrypted JSON text (a built-in resource), or null.</summary>
        public T ReadFromJsonResources<T>(string text, T data) where T : class => Parse<T>(text);

        static T Parse<T>(string text) where T : class
        {
            if (string.IsNullOrEmpty(text)) return null;
            try { return JsonSerializer.Deserialize<T>(text, Options); }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
            {
                Debug.LogError("Save text is not a " + typeof(T).Name + ": " + e.Message);
                return null;
            }
        }

        static string DecodePlain(byte[] bytes)
        {
            try { return new UTF8Encoding(false, true).GetString(bytes); }
            catch (Exception e)
            {
                Debug.LogErrorFormat("Error: {0}", e.Message);
                return "";
            }
        }
    }
}
