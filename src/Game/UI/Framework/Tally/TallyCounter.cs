/*
 * Keeps two numbers, the one on the label and the target it is heading for. The animated calls
 * move the target and start a routine only if none is running. The loop in that routine reads the
 * target again at each step, so later calls feed a count already under way. The calls without
 * animation move both numbers at once. Animated and immediate steps go through StepTo, which
 * writes the label and restarts the punch, while SetTally only writes.
 */
using System.Globalization;

namespace Orrindel.UI;

/// <summary>A number that counts towards its value, with a small punch for every step.</summary>
public sealed class TallyCounter : Component
{
    private const float StepSeconds = 0.08f;
    private const float PunchSize = 0.1f;
    /// <summary>
    /// As a float this rounds up to 2147483648, one more than the int it comes from.
    /// </summary>
    private const float LargestValue = int.MaxValue;
    private const string Grouped = "N0";
    private const string Plain = "G";

    private Label tallyLabel = null!;

    /// <summary>How long <see cref="AddAmountToTally"/> aims to take, whatever the amount.</summary>
    public float counterAnimationTime = 0.5f;

    private RectTransform _rectTransform = null!;
    private float currentValue;
    private float targetValue;
    private Routine? updateCR;

    /// <summary>True during a timed count-up or a count-down.</summary>
    public bool animating { get; set; }

    public static TallyCounter Build(Label label) => label.SceneObject.Add(new TallyCounter { tallyLabel = label });

    public void SetTally(float value)
    {
        // With both numbers equal, no loop condition holds any longer, so a running count ends at
        // its next check.
        currentValue = targetValue = value;
        Write(Grouped);
    }

    public void AddToTally()
    {
        targetValue++;
        CountUnlessCounting(StepUp());
    }

    public void AddAmountToTally(int amount)
    {
        targetValue += amount;
        // An iterator runs none of its body until it is started, so the one made here has no
        // effect if a count is already running.
        CountUnlessCounting(CountUp());
    }

    public void AddWithoutAnimation(float value)
    {
        targetValue += value;
        // Both numbers move by the same amount, so a running count keeps the distance it still had
        // to go.
        StepTo(currentValue + value, Plain);
    }

    public void DeductTally(float value)
    {
        if (targetValue > 0f)
        {
            targetValue -= value;
            CountUnlessCounting(CountDown());
        }
    }

    public void DeductTallyWithoutAnimation(float value)
    {
        targetValue -= value;
        StepTo(Maths.Clamp(currentValue - value, 0f, LargestValue), Plain);
    }

    protected override void Wake() => _rectTransform = RectTransform;

    protected override void OnDisable()
    {
        StopRoutine(updateCR);
        // A stopped routine never reaches its own last lines, so the flag must be cleared here
        // too.
        updateCR = null;
        animating = false;
    }

    /// <summary>A count that is under way picks up the new target by itself.</summary>
    private void CountUnlessCounting(IEnumerator count)
    {
        if (updateCR is not { IsRunning: true })
        {
            updateCR = StartRoutine(count);
        }
    }

    private IEnumerator StepUp()
    {
        while (currentValue < targetValue)
        {
            StepTo(currentValue + 1f, Plain);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private IEnumerator CountUp()
    {
        // The pace is fixed once, from the gap at the start: 100 units in 0.5 seconds gives 0.005
        // seconds each. Amounts added during the count lengthen it.
        float secondsPerUnit = counterAnimationTime / (targetValue - currentValue);
        Wait pause = Wait.Seconds(secondsPerUnit);
        animating = true;
        while (currentValue < targetValue)
        {
            // A frame can be longer than one unit's time. At 0.005 seconds a unit, a frame of 0.02
            // seconds steps by 4; for a gap of 10 the same frame gives 0.4, raised to 1.
            float step = MathF.Round(MathF.Max(1f, Time.Delta / secondsPerUnit));
            StepTo(MathF.Min(currentValue + step, targetValue), Grouped);
            yield return pause;
        }

        SetTally(targetValue);
        animating = false;
    }

    private IEnumerator CountDown()
    {
        animating = true;
        while (currentValue > targetValue && currentValue > 0f)
        {
            StepTo(MathF.Max(0f, currentValue - 1f), Plain);
            yield return Wait.RealSeconds(StepSeconds);
        }

        animating = false;
    }

    private void StepTo(float value, string format)
    {
        currentValue = value;
        Write(format);
        _rectTransform.KillTweens();
        // A punch killed halfway leaves the scale wherever it was, and the next would start from
        // there.
        _rectTransform.LocalScale = Vector3.One;
        _rectTransform.PunchScale(new Vector3(PunchSize), StepSeconds);
    }

    private void Write(string format) => tallyLabel.Text = currentValue.ToString(format, CultureInfo.CurrentCulture);
}
