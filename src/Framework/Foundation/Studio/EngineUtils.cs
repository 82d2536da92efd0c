using System.Text;
using Quendra.Extensions;

namespace Orrindel.Utils;

public static class EngineUtils
{
    /// <summary>A routine that calls back after a delay in game time. The caller starts it.</summary>
    public static IEnumerator CR_Delay(this Component component, float duration, Action? onComplete)
    {
        yield return Wait.Seconds(duration);
        onComplete?.Invoke();
    }

    /// <summary>A routine that calls back after that many frames have ended. The caller starts it.</summary>
    public static IEnumerator CR_DelayFrames(this Component component, int frames, Action? onComplete)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        onComplete?.Invoke();
    }

    public static void SetLayerRecursively(this SceneObject obj, int newLayer)
    {
        obj.Layer = newLayer;
        for (int i = 0; i < obj.Transform.ChildCount; i++)
        {
            obj.Transform.GetChild(i).SceneObject.SetLayerRecursively(newLayer);
        }
    }

    /// <param name="encoding">UTF-8 by default.</param>
    public static string ReadAllText(FileInfo file, Encoding? encoding = null) => file.ReadAllText(encoding);
}
