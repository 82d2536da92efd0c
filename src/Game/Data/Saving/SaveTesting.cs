/// <summary>Something to bind a button to, for trying out the save system.</summary>
public sealed class SaveTesting : Component
{
    public void CallSave() => SaveManager.Instance.Save();

    public void CallLoad() => SaveManager.Instance.Load();
}
