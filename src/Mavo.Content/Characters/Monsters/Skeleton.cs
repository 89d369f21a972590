namespace Mavo.Content.Characters;

/// <summary>Where a creature's joints rest. Paired ones are given for the right side; unused ones are left out.</summary>
internal readonly record struct Skeleton(
    Vector3 Body,
    Vector3 Head,
    Vector3 Eyes = default,
    Vector3 Jaw = default,
    Vector3 Crest = default,
    Vector3 Tail = default,
    Vector3 Ear = default,
    Vector3 Arm = default,
    Vector3 Leg = default
);
