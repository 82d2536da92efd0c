/*
 * Announces the level director's changes of stage through static events, so that listeners such as
 * WorkshopSet need no reference to it. The director raises them with a null-conditional call, so
 * having no listener is fine. Handlers run at once, in the midst of the change, so what they find
 * depends on where that call stands. As static events keep their handlers, a listener must
 * unsubscribe when it goes.
 */
namespace Palvane.Game;

// The changes of stage, for the cameras, the screens and analytics.
public sealed partial class LevelManager
{
    public delegate void OnStartBuildingDelegate();
    public delegate void OnStartPaintingDelegate();
    public delegate void OnStartCleaningDelegate();
    public delegate void OnPaintUpdatedDelegate(float percentPainted);
    public delegate void OnFinishPaintingDelegate(LevelData levelData, DesignData designData);
    public delegate void OnStartLacingDelegate(LevelData levelData, DesignData designData);
    public delegate void OnFinishLacingDelegate(LevelData levelData, DesignData designData);
    public delegate void OnStartBoxingDelegate();
    public delegate void OnFinishBoxingDelegate(LevelData levelData, DesignData designData);
    public delegate void OnBoxCompleteDelegate();
    public delegate void OnShoeDiscardedDelegate();

    public static event OnStartBuildingDelegate? OnStartBuilding;
    /// <summary>
    /// Raised before the level's new shoe is spawned, as OnStartCleaning is.
    /// </summary>
    public static event OnStartPaintingDelegate? OnStartPainting;
    public static event OnStartCleaningDelegate? OnStartCleaning;

    /// <summary>With the share, from 0 to 1, that is painted or cleaned.</summary>
    public static event OnPaintUpdatedDelegate? OnPaintUpdated;

    /// <summary>
    /// Raised before the rating is worked out and the textures are saved.
    /// </summary>
    public static event OnFinishPaintingDelegate? OnFinishPainting;
    public static event OnStartLacingDelegate? OnStartLacing;
    public static event OnFinishLacingDelegate? OnFinishLacing;
    public static event OnStartBoxingDelegate? OnStartBoxing;
    public static event OnFinishBoxingDelegate? OnFinishBoxing;
    public static event OnBoxCompleteDelegate? OnBoxComplete;

    /// <summary>All paint was wiped off.</summary>
    public static event OnShoeDiscardedDelegate? OnShoeDiscarded;
}
