/// <summary>The save as one entry of the plain or the encrypted preferences.</summary>
internal sealed class PreferenceSaveStore(string key, bool isEncrypted) : SaveStore
{
    public override string Name => isEncrypted ? "the encrypted preferences" : "the preferences";
    public override bool WasDamaged => base.WasDamaged || Preferences.WasDamaged;

    // The preferences hold more than the save, but a file in their place without one is not a file that the game wrote.
    public override bool HoldsSave => Preferences.IsReadFromFile;

    protected override string? ReadText()
    {
        if (isEncrypted)
        {
            return EncryptedPreferences.HasKey(key) ? EncryptedPreferences.GetString(key) : null;
        }

        return Preferences.HasKey(key) ? Preferences.GetString(key) : null;
    }

    protected override string? ReadPreviousText() =>
        isEncrypted ? EncryptedPreferences.GetPreviousString(key) : Preferences.GetPreviousString(key);

    protected override void WriteText(string text)
    {
        if (isEncrypted)
        {
            EncryptedPreferences.SetString(key, text);
        }
        else
        {
            Preferences.SetString(key, text);
        }

        Preferences.Flush();
    }

    protected override void SetAsideStored(string? fault) => Preferences.SetAsideReadFile(fault);
}
