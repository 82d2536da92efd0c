/*
 * Builds a template for each tool model in ToolArt, on a shelf looked up by id. The id's prefix
 * decides whether the model gets a cleaning or a painting component.
 */
namespace Palvane.Game;

/// <summary>The tools' models, each with the component through which a brush drives it.</summary>
public static class BrushTemplates
{
    private const string CleaningPrefix = "Cleaning_";

    public static ArtShelf<SceneObject> Shelf { get; } = new("brush", ToolArt.Models.Ids, Build);

    private static SceneObject Build(string id)
    {
        ToolModel tool = ToolModel.Of(ToolArt.Models[id].CopyAsTemplate());
        // The match is exact, including case: "Cleaning_A" makes a cleaning tool, "cleaning_A" a
        // painting one.
        if (id.StartsWith(CleaningPrefix, StringComparison.Ordinal))
        {
            return tool.Root.Add(new CleaningBrushVisual { cleaningFX = tool.Effect }).SceneObject;
        }

        // Without instances, both swappers put on the one shared see-through material.
        var visual = new BrushVisual
        {
            paintFX = tool.Effect,
            paintColourRenderer = tool.Tip,
            _materialSwapper = new MaterialSwapper(tool.Body, ToolArt.SeeThrough, _createInstances: false),
            tipSwapper = new MaterialSwapper(tool.Tip, ToolArt.SeeThrough, _createInstances: false),
        };
        return tool.Root.Add(visual).SceneObject;
    }
}
