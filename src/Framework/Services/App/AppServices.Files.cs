/*
 * Saves and loads objects as JSON files, among them the app's user. WriteToFile serializes,
 * enciphers outside development mode and writes; ReadFromFile undoes those steps, and
 * TryReadFromFile turns its exceptions into a logged false. User is loaded on first use and kept,
 * and SaveUser writes that same object back. Outside development mode the key and vector must be
 * set before a file is written or an existing one read.
 */
using Newtonsoft.Json;
using Quendra.Helpers;

namespace Quendra.Services;

// Files are plain JSON in development, and enciphered in a release.
public partial class AppServices
{
    private const string ReleaseFolder = "Store";
    private const string UserFileName = "/user.prefs";

    /// <summary>
    /// Null members are left out of the file, so after reading they hold whatever the type itself
    /// starts them with.
    /// </summary>
    private readonly JsonSerializerSettings _serializerSettings = new()
    {
        Formatting = Formatting.Indented,
        NullValueHandling = NullValueHandling.Ignore,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
    };

    private byte[]? _encryptionKeys;
    private byte[]? _encryptionVector;
    private IAppUser? _user;

    /// <summary>Each app supplies its own; there is no default.</summary>
    public byte[]? EncryptionKeys
    {
        get => _encryptionKeys;
        set => _encryptionKeys = value;
    }

    public byte[]? EncryptionVector
    {
        get => _encryptionVector;
        set => _encryptionVector = value;
    }

    public virtual IAppUser User => _user ??= LoadUser();

    public virtual string CurrentPersistentPath =>
        IsDevMode ? Application.DataFolder : Path.Combine(Application.DataFolder, ReleaseFolder);

    /// <summary>Always in the plain data folder, also in a release.</summary>
    public virtual FileInfo UserFile => new(Application.DataFolder + UserFileName);

    public virtual void WriteToFile(object data, FileInfo file)
    {
        string text = SerializeObject(data);
        if (!IsDevMode)
        {
            using Encrypter cipher = CreateCipher();
            text = cipher.EncryptToString(text);
        }

        // The folder may not exist yet on a first run; creating one that exists does nothing.
        file.Directory?.Create();
        AtomicFile.Write(file.FullName, text);
    }

    /// <returns>Null when there is no such file.</returns>
    public virtual T? ReadFromFile<T>(FileInfo file)
        where T : class
    {
        // Asks the disk each time, whereas FileInfo.Exists may repeat an earlier answer.
        if (!File.Exists(file.FullName))
        {
            return null;
        }

        string text = File.ReadAllText(file.FullName);
        // An empty file counts as damage, unlike a missing one: TryReadFromFile then gives false,
        // and LoadUser sets the file aside.
        if (text.Length == 0)
        {
            throw new InvalidDataException($"The file {file.Name} was empty when reading it, this should not happen");
        }

        if (!IsDevMode)
        {
            using Encrypter cipher = CreateCipher();
            text = cipher.DecryptString(text);
        }

        return DeserializeObject<T>(text);
    }

    /// <summary>
    /// True does not promise a result: a missing file gives true and null.
    /// </summary>
    public virtual bool TryReadFromFile<T>(FileInfo file, out T? result)
        where T : class
    {
        try
        {
            result = ReadFromFile<T>(file);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to read file: {failure.Message}");
            result = null;
            return false;
        }
    }

    public virtual string SerializeObject(object data) => JsonConvert.SerializeObject(data, _serializerSettings);

    public virtual T? DeserializeObject<T>(string json) => JsonConvert.DeserializeObject<T>(json);

    public virtual void SaveUser() => WriteToFile(User, UserFile);

    private AppUser LoadUser()
    {
        // A missing key is the app's mistake, and must not cost the user a sound file.
        if (!IsDevMode && UserFile.Exists)
        {
            // Made only for the exception it throws when the key or vector is missing.
            // TryReadFromFile would catch that one, and the file would be set aside as unreadable.
            CreateCipher().Dispose();
        }

        // Only a failed read gets here. A missing file leaves the user null, and a new one is made
        // below.
        if (!TryReadFromFile(UserFile, out AppUser? user))
        {
            AtomicFile.SetAside(UserFile.FullName);
        }

        return user ?? new AppUser();
    }

    private Encrypter CreateCipher() =>
        _encryptionKeys is not null && _encryptionVector is not null
            ? new Encrypter(_encryptionKeys, _encryptionVector)
            : throw new InvalidOperationException("The encryption key and vector have not been set.");
}
