public sealed class SaveMetaData : SaveableBehaviour
{
    /// <summary>Being a public field, it is not saved despite the mark.</summary>
    [SaveProperty]
    public DateTime saveTime;
}
