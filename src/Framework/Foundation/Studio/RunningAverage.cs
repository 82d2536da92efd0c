/*
 * Keeps a mean without storing the values behind it.
 */
namespace Orrindel.Utils;

public sealed class RunningAverage(float average, int n)
{
    private float currentMean = average;
    private int n = n;

    public RunningAverage()
        : this(0f, 0) { }

    public float Average => currentMean;

    /// <summary>How many values the average covers.</summary>
    public float N => n;

    public void AddValue(float value)
    {
        n++;
        // Needs the raised count: mean 4 of two values, adding 10, gives 4 + 6 / 3 = 6.
        currentMean += (value - currentMean) / n;
    }
}
