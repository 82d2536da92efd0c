using Newtonsoft.Json;

/// <summary>
/// A component whose members marked with <see cref="SavePropertyAttribute"/> are saved. It must wake after the
/// <see cref="SaveManager"/>, or it is neither loaded nor saved.
/// </summary>
public abstract class SaveableBehaviour : Component
{
    protected string uuid = "";
    private readonly JsonConverterCollection converters = [];

    /// <summary>The key of this component's entry in the save. It is the type's name unless one was given.</summary>
    public string UUID => string.IsNullOrEmpty(uuid) ? uuid = GetType().Name : uuid;

    /// <summary>Extra converters for reading the saved members back.</summary>
    public virtual JsonConverterCollection ConverterCollection => converters;

    /// <summary>
    /// The members that every save of this component has held, in every build. Saved text without one of them is not
    /// this component's, and is set aside as damaged; when the list is empty, the component may have no entry at all.
    /// </summary>
    public virtual IReadOnlyCollection<string> MembersOfEverySave => [];

    public virtual void OnSaveComplete() { }

    /// <summary>The saved members have been applied.</summary>
    public virtual void OnLoadComplete() { }

    /// <summary>The save holds nothing for this component.</summary>
    public virtual void OnFirstLoad() { }

    protected override void Wake()
    {
        if (SaveManager.Instance.Exists())
        {
            SaveManager.Instance.RegisterToSave(this);
        }
    }
}
