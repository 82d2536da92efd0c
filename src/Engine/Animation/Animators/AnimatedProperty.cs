/*
 * Describes settable values of engine objects as a getter, a setter and a blend that all work on
 * Vector4, so that channels and tracks can treat positions, rotations, alphas and shader values
 * alike. Of adds the casts from EngineObject, OfFloat builds on it for single numbers, and
 * ShaderFloat makes properties on demand, by name. A channel calls Get for the rest value and the
 * start of a fade, Blend while the fade runs, and Set to write the result.
 */
namespace Palvane.Engine;

/// <summary>Something an animator can set on an object. Keep each in a static: states share it by identity.</summary>
public sealed class AnimatedProperty
{
    public static readonly AnimatedProperty LocalPosition = Of<Transform>(
        transform => transform.LocalPosition.AsVector4(),
        (transform, value) => transform.LocalPosition = value.AsVector3()
    );

    public static readonly AnimatedProperty LocalScale = Of<Transform>(
        transform => transform.LocalScale.AsVector4(),
        (transform, value) => transform.LocalScale = value.AsVector3()
    );

    /// <summary>
    /// Slerp keeps the blended rotation at unit length and turns at an even rate, which a plain
    /// Lerp of the four components would not.
    /// </summary>
    public static readonly AnimatedProperty LocalRotation = Of<Transform>(
        transform => transform.LocalRotation.AsVector4(),
        (transform, value) => transform.LocalRotation = value.AsQuaternion(),
        (from, to, weight) => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4()
    );

    public static readonly AnimatedProperty AnchoredPosition = Of<RectTransform>(
        rect => rect.AnchoredPosition.AsVector4(),
        (rect, value) => rect.AnchoredPosition = value.AsVector2()
    );

    /// <summary>Active while above zero, so an object is there throughout a fade in or out.</summary>
    public static readonly AnimatedProperty Activity = OfFloat<SceneObject>(
        target => target.IsActiveSelf ? 1f : 0f,
        (target, value) => target.SetActive(value > 0f)
    );

    public static readonly AnimatedProperty FieldOfView = OfFloat<Camera>(
        camera => camera.FieldOfView,
        (camera, value) => camera.FieldOfView = value
    );

    public static readonly AnimatedProperty GroupAlpha = OfFloat<CanvasGroup>(
        group => group.Alpha,
        (group, value) => group.Alpha = value
    );

    public static readonly AnimatedProperty GraphicAlpha = OfFloat<Graphic>(
        graphic => graphic.Alpha,
        (graphic, value) => graphic.Alpha = value
    );

    private static readonly Dictionary<string, AnimatedProperty> ShaderFloats = [];

    private AnimatedProperty(
        Func<EngineObject, Vector4> get,
        Action<EngineObject, Vector4> set,
        Func<Vector4, Vector4, float, Vector4> blend
    )
    {
        (Get, Set, Blend) = (get, set, blend);
    }

    internal Func<EngineObject, Vector4> Get { get; }
    internal Action<EngineObject, Vector4> Set { get; }
    internal Func<Vector4, Vector4, float, Vector4> Blend { get; }

    /// <summary>
    /// The casts run when a value is read or written, so a target of the wrong type throws then and
    /// not where the track is declared. The blend takes start, end and weight, and is a plain Lerp
    /// if none is given.
    /// </summary>
    public static AnimatedProperty Of<T>(
        Func<T, Vector4> get,
        Action<T, Vector4> set,
        Func<Vector4, Vector4, float, Vector4>? blend = null
    )
        where T : EngineObject =>
        new(target => get((T)target), (target, value) => set((T)target, value), blend ?? Vector4.Lerp);

    /// <summary>
    /// The number fills all four components, but only X is read back.
    /// </summary>
    public static AnimatedProperty OfFloat<T>(Func<T, float> get, Action<T, float> set)
        where T : EngineObject => Of<T>(target => new Vector4(get(target)), (target, value) => set(target, value.X));

    /// <summary>A value among a renderer's <see cref="Renderer.Overrides"/>.</summary>
    public static AnimatedProperty ShaderFloat(string name)
    {
        // Each call would otherwise create a new identity, and two states animating the same
        // shader value would get separate channels with separate rest values.
        if (!ShaderFloats.TryGetValue(name, out AnimatedProperty? property))
        {
            ShaderFloats[name] = property = OfFloat<Renderer>(
                renderer => ReadShaderFloat(renderer, name),
                (renderer, value) => renderer.Overrides.SetFloat(name, value)
            );
        }

        return property;
    }

    /// <summary>
    /// Looks at the override first, then the shared material, then settles for 0. A rest value
    /// taken from the material is later written back as an override.
    /// </summary>
    private static float ReadShaderFloat(Renderer renderer, string name) =>
        renderer.Overrides.TryGetValue(name, out Vector4 value)
            ? value.X
            : renderer.SharedMaterial?.Properties.GetFloat(name) ?? 0f;
}
