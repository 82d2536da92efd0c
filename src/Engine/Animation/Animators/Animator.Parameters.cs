/*
 * Stores parameters as floats by name, in two tiers: defaults, and current values that hide them.
 * Reading tries the current value, then the default, then gives 0. The public setters for current
 * values all end in Set, which first carries out a reset that is still due. ResetParameters drops
 * the current tier, so the defaults show through again.
 */
namespace Palvane.Engine;

// Parameters need no declaring: one that was never set reads as false or zero.
public sealed partial class Animator
{
    /// <summary>
    /// A name's position is its id, so names are only ever appended. The ids follow the order of
    /// first request: the first name gets 0, the next 1.
    /// </summary>
    private static readonly List<string> NamesById = [];

    private readonly List<AnimatorParameter> defaults = [];

    [NotCopied]
    private readonly Dictionary<string, AnimatorParameter> current = [];

    /// <summary>Every parameter that has been given a value.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters =>
        [.. current.Values.UnionBy(defaults, parameter => parameter.Name)];

    /// <summary>A number that stands for the name, in every animator.</summary>
    public static int ParameterId(string name)
    {
        if (!NamesById.Contains(name))
        {
            NamesById.Add(name);
        }

        return NamesById.IndexOf(name);
    }

    public void SetDefault(string name, bool value) =>
        SetDefault(new AnimatorParameter(name, AnimatorParameterType.Bool, value ? 1f : 0f));

    public void SetDefault(string name, float value) =>
        SetDefault(new AnimatorParameter(name, AnimatorParameterType.Float, value));

    public float GetFloat(string name)
    {
        if (current.TryGetValue(name, out AnimatorParameter set))
        {
            return set.Value;
        }

        foreach (AnimatorParameter parameter in defaults)
        {
            if (parameter.Name == name)
            {
                return parameter.Value;
            }
        }

        return 0f;
    }

    /// <summary>Also tells whether a trigger is set.</summary>
    public bool GetBool(string name) => GetFloat(name) != 0f;

    /// <summary>
    /// The id has to come from ParameterId; one outside the list throws.
    /// </summary>
    public bool GetBool(int id) => GetBool(NamesById[id]);

    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);

    public void SetInt(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public void SetBool(int id, bool value) => SetBool(NamesById[id], value);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1f);

    /// <summary>
    /// Writes 0 instead of removing the entry, so a default of the same name stays hidden until the
    /// parameters are reset.
    /// </summary>
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0f);

    private void Set(string name, AnimatorParameterType type, float value)
    {
        // Has to come before the write: a reset left over from deactivation would otherwise run on
        // the next activation and wipe the new value.
        ResetIfDue();
        current[name] = new AnimatorParameter(name, type, value);
    }

    private void ResetParameters() => current.Clear();

    private void SetDefault(AnimatorParameter parameter)
    {
        // Keeps one default per name, the latest.
        defaults.RemoveAll(each => each.Name == parameter.Name);
        defaults.Add(parameter);
    }
}
