namespace Palvane.Data;

/// <summary>Tells authoring tools to offer the tutorial ids as the choices for a string field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TutorialItemAttribute : SelectableStringAttribute
{
    private ContentManager? contentManager;

    public override List<string> Items
    {
        get
        {
            if (!contentManager.Exists())
            {
                contentManager = QuendraBase.GetObject<ContentManager>();
            }

            return contentManager?.TutorialLibrary.Content.Ids() ?? [];
        }
    }
}
