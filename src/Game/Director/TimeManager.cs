/*
 * Stops the game by setting the time scale to zero and counts how many pauses are open. Only the
 * first Pause saves the scale and only the last Resume restores it, so each Pause needs one
 * Resume. Every change made here goes through SetTimeScale, which announces it.
 */
namespace Palvane.Game.GameTime;

/// <summary>Owns the time scale. Pauses nest: the game runs again when the last of them is lifted.</summary>
public sealed class TimeManager : MonoSingleton<TimeManager>
{
    private int _pauseStack;
    private float timeScaleBeforePause;

    public delegate void SetTimeScaleDelegate(float timeScale);
    public delegate void PauseDelegate();
    public delegate void ResumeDelegate();

    public static event SetTimeScaleDelegate? OnSetTimeScale;
    public static event PauseDelegate? OnPause;
    public static event ResumeDelegate? OnResume;

    public int pauseStack => _pauseStack;
    public bool Paused => _pauseStack > 0;

    public void SetTimeScale(float timeScale)
    {
        Time.Scale = timeScale;
        OnSetTimeScale?.Invoke(timeScale);
    }

    public void Pause()
    {
        if (!Paused)
        {
            timeScaleBeforePause = Time.Scale;
            SetTimeScale(0f);
            OnPause?.Invoke();
        }

        // Counted after the listeners have run, so Paused still reads false inside OnPause.
        _pauseStack++;
    }

    public void Resume()
    {
        // A surplus Resume is ignored, which keeps the count from going below zero.
        if (!Paused)
        {
            return;
        }

        _pauseStack--;
        if (!Paused)
        {
            SetTimeScale(timeScaleBeforePause);
            OnResume?.Invoke();
        }
    }

    protected override void Init()
    {
        base.Init();
        SetTimeScale(1f);
    }
}
