namespace Kelvaroshin.Content.Models;

/// <summary>The hero's bow, as <see cref="BowModel.Build"/> makes it.</summary>
/// <param name="Bow">Its grip is the origin, so that it sits in the hand when made on the weapon mount.</param>
/// <param name="ArrowShot">Where arrows leave, just ahead of the grip: the bow's shot point.</param>
/// <param name="StringCentre">
/// The middle of the string, a direct child of the string's object: its local z is 0 at rest and negative when drawn.
/// </param>
/// <param name="String">The string, through the top tip, the middle and the bottom tip.</param>
sealed record BowParts(SceneObject Bow, Transform ArrowShot, Transform StringCentre, Line String);
