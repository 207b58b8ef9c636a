namespace Tobrin.Content;

/// <summary>One ramp's objects, for the views that unlock and upgrade it.</summary>
/// <param name="root">Carries the ramp's <see cref="RampView"/>.</param>
/// <param name="unlockedPart">Holds the models and the track points; it starts inactive.</param>
/// <param name="models">One for each level.</param>
/// <param name="celebration">On an inactive object.</param>
/// <param name="lockedTagPosition">Where in the world the price tag hangs over the building site.</param>
/// <param name="tagPosition">Where it hangs once riders use the ramp: beside it, clear of their line.</param>
public sealed record RampSite(
    SceneObject root,
    SceneObject lockedPart,
    SceneObject unlockedPart,
    List<SceneObject> models,
    ParticleEmitter celebration,
    Vector3 lockedTagPosition,
    Vector3 tagPosition
);
