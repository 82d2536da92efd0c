using System.Globalization;
using Newtonsoft.Json;
using Quendra.Extensions;
using Sections = System.Collections.Generic.Dictionary<
    string,
    System.Collections.Generic.List<Quendra.Configuration.ConfigurationValue>
>;

namespace Quendra.Configuration;

/// <summary>Saves the values of the scene's <see cref="IConfigurable"/> components to a file, and applies them again.</summary>
public sealed partial class ConfigurationHelper
{
    private const string FileName = "/master.cfg";
    private const string DefaultCulture = "en";

    private readonly JsonSerializerSettings _jsonSettings;
    private readonly Sections _defaultValues;

    /// <summary>The values that the components have now become their defaults.</summary>
    public ConfigurationHelper(CultureInfo? culture = null)
    {
        Culture = culture ?? CultureInfo.GetCultureInfo(DefaultCulture);
        _jsonSettings = new JsonSerializerSettings { Culture = Culture, Formatting = Formatting.Indented };
        _defaultValues = ReadAllValues();
    }

    public CultureInfo Culture { get; }
    public FileInfo File => new(Application.DataFolder + FileName);

    public Sections ReadAllValues()
    {
        Sections sections = [];
        foreach (IConfigurable component in QuendraBase.GetAllInterfaces<IConfigurable>())
        {
            if (!sections.TryAdd(component.Section, []) && Application.IsDevelopmentBuild)
            {
                Log.Info($"Re-using existing section {component.Section}");
            }

            sections[component.Section].AddRange(component.ReadValues());
        }

        return sections;
    }

    /// <summary>Through a draft beside the file, so that a save cut short leaves the file that was there.</summary>
    public void SaveAll() =>
        AtomicFile.Write(File.FullName, JsonConvert.SerializeObject(ReadAllValues(), _jsonSettings));

    /// <summary>
    /// A file that is not JSON ends this with the reader's error, and stays where it is: only developers write it,
    /// and nothing in the game applies it.
    /// </summary>
    public void ApplyAll()
    {
        if (File.Exists)
        {
            ApplyValues(JsonConvert.DeserializeObject<Sections>(File.ReadAllText()) ?? []);
        }
    }

    public void ApplyValues(Sections content)
    {
        var components = QuendraBase.GetAllInterfaces<IConfigurable>().ToLookup(component => component.Section);
        CultureInfo callersCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = Culture;
        try
        {
            foreach ((string section, List<ConfigurationValue> values) in content)
            {
                foreach (IConfigurable component in components[section])
                {
                    component.ApplyValues(values);
                }
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = callersCulture;
        }
    }

    /// <summary>Deletes the file and restores the defaults.</summary>
    public void Clear()
    {
        File.Delete();
        ApplyValues(_defaultValues);
    }
}
