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

    /// <summary>The time of the curve's last key.</summary>
    public static float GetCurveTime(this AnimationCurve curve) => curve.Duration;

    /// <summary>The vertical normalised position that brings an item of the content into view.</summary>
    public static float CenterOnItem(RectTransform target, ScrollView scrollRect, bool inverted)
    {
        float halfView = scrollRect.Viewport.Size.Y / 2f;
        float contentHeight = scrollRect.Content.Size.Y;
        Vector3 inWorld = target.Parent!.TransformPoint(new Vector3(target.AnchoredPosition, 0f));
        float height = scrollRect.Content.InverseTransformPoint(inWorld).Y + target.Size.Y / 4f;

        float depth = Maths.Clamp01(MathF.Abs(height / (contentHeight + (inverted ? halfView : -halfView))));
        float position = inverted ? depth : 1f - depth;
        return Maths.Clamp01(position + halfView / contentHeight * position);
    }

    /// <param name="encoding">UTF-8 by default.</param>
    public static string ReadAllText(FileInfo file, Encoding? encoding = null) => file.ReadAllText(encoding);
}
