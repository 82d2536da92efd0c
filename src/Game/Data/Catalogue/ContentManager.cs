/*
 * Gives the game its libraries, with a property and a backing field for each. A getter passes its
 * field to Load, which reads the JSON file through GetLibrary if the field is null and keeps the
 * result. Wake calls Init, which does the same for all the libraries at once, so later reads are
 * served from the fields.
 */
namespace Palvane.Data;

/// <summary>The way to the game's libraries. One that the scene does not assign is loaded from the packaged files.</summary>
public sealed class ContentManager : Singleton<ContentManager>
{
    /// <summary>
    /// The class name is the file name: LevelLibrary is read from "Content/LevelLibrary.json".
    /// Renaming a library class means renaming its file.
    /// </summary>
    private const string PathFormat = "Content/{0}";
    private const string Extension = ".json";

    private LevelLibrary? levelLibrary;
    private GameLibrary? gameLibrary;
    private ColorLibrary? colorLibrary;
    private BrushLibrary? brushLibrary;
    private AccessoriesLibrary? accessoriesLibrary;
    private DesignerLibrary? designerLibrary;
    private EnvironmentLibrary? environmentLibrary;
    private TutorialLibrary? tutorialLibrary;
    private DailyGiftLibrary? dailyGiftLibrary;
    private SneakerPartsLibrary? sneaketPartsLibrary;
    private SpecialOrderLibrary? specialOrderLibrary;
    private OfferLibrary? offerLibrary;

    public LevelLibrary LevelLibrary
    {
        // The field goes by reference because Load stores the library in it. This getter and those
        // below share that pattern.
        get => Load(ref levelLibrary);
        // A library assigned during construction is kept, since Load reads a file only when the
        // field is null.
        init => levelLibrary = value;
    }

    public GameLibrary GameLibrary
    {
        get => Load(ref gameLibrary);
        init => gameLibrary = value;
    }

    public ColorLibrary ColorLibrary
    {
        get => Load(ref colorLibrary);
        init => colorLibrary = value;
    }

    public BrushLibrary BrushLibrary
    {
        get => Load(ref brushLibrary);
        init => brushLibrary = value;
    }

    public AccessoriesLibrary AccessoriesLibrary
    {
        get => Load(ref accessoriesLibrary);
        init => accessoriesLibrary = value;
    }

    public DesignerLibrary DesignerLibrary
    {
        get => Load(ref designerLibrary);
        init => designerLibrary = value;
    }

    public EnvironmentLibrary EnvironmentLibrary
    {
        get => Load(ref environmentLibrary);
        init => environmentLibrary = value;
    }

    public TutorialLibrary TutorialLibrary
    {
        get => Load(ref tutorialLibrary);
        init => tutorialLibrary = value;
    }

    public DailyGiftLibrary DailyGiftLibrary
    {
        get => Load(ref dailyGiftLibrary);
        init => dailyGiftLibrary = value;
    }

    public SneakerPartsLibrary SneakerPartsLibrary
    {
        get => Load(ref sneaketPartsLibrary);
        init => sneaketPartsLibrary = value;
    }

    public SpecialOrderLibrary SpecialOrderLibrary
    {
        get => Load(ref specialOrderLibrary);
        init => specialOrderLibrary = value;
    }

    public OfferLibrary OfferLibrary
    {
        get => Load(ref offerLibrary);
        init => offerLibrary = value;
    }

    public static ContentManager Build() => new SceneObject(nameof(ContentManager)).Add<ContentManager>();

    /// <summary>Reads the library afresh; null when the game was packaged without it.</summary>
    public static T? GetLibrary<T>()
        where T : ContentLibrary
    {
        string path = string.Format(PathFormat, typeof(T).Name) + Extension;
        // The path also serves as the source name in parse errors. A missing file gives null, but
        // a malformed one throws InvalidDataException. The backing fields are not touched, so the
        // result does not replace the library that a property returns.
        return Resources.Exists(path) ? Resources.ReadText(path, json => CatalogueJson.Parse<T>(json, path)) : null;
    }

    /// <summary>
    /// Calling it again does nothing for fields already filled. A library left out of this list
    /// would still load, but only when its property is first read.
    /// </summary>
    public void Init()
    {
        Load(ref levelLibrary);
        Load(ref gameLibrary);
        Load(ref colorLibrary);
        Load(ref brushLibrary);
        Load(ref accessoriesLibrary);
        Load(ref designerLibrary);
        Load(ref environmentLibrary);
        Load(ref tutorialLibrary);
        Load(ref dailyGiftLibrary);
        Load(ref sneaketPartsLibrary);
        Load(ref specialOrderLibrary);
        Load(ref offerLibrary);
    }

    /// <summary>
    /// Loading here makes a malformed file fail on waking, not at the first read of its property.
    /// </summary>
    protected override void Wake() => Init();

    // Every library is packaged, so callers do not check.
    private static T Load<T>(ref T? library)
        where T : ContentLibrary => (library ??= GetLibrary<T>())!;
}
