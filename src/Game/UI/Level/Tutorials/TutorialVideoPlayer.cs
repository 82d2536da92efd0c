namespace Palvane.UI;

/// <summary>Shows one looping animation at a time. A clip is an object whose animator plays while it is active.</summary>
public sealed class TutorialVideoPlayer : Component
{
    private Animator? clip;

    /// <summary>Plays from the first frame.</summary>
    public void Play(Animator next)
    {
        clip?.SceneObject.SetActive(false);
        clip = next;
        clip.Speed = 1f;
        clip.SceneObject.SetActive(true);
    }

    public void Pause() => clip?.Speed = 0f;
}
