/*
 * Compares the frustum that CutAway.Bound sets up with the hole that is cut in the level so that
 * the subject can be seen. Random points around the line from the eye to the feet are judged by
 * IsCut, which works out the hole on its own, and those that it cuts must touch the frustum.
 * Further checks keep the frustum from being needlessly large and make it empty when the lens has
 * no subject.
 */
using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

public sealed class CutAwayTests
{
    /// <summary>
    /// Touches takes a box, so a point is tested as a box of 0.02 a side.
    /// </summary>
    private static readonly Bounds Speck = new(new(-0.01f), new(0.01f));

    public static TheoryData<Vector3, Vector3> Views =>
        new()
        {
            { new(0, 5, -8), Vector3.Zero },
            { new(3, 9, 2), new(1, 0.5f, 6) },
            { new(-20, 2, -20), new(-14, 1.5f, -16) },
            { new(0, 12, 0.5f), new(0, 0, 0) },
        };

    /// <summary>The level is drawn with the cutting variant only where the reach touches, so it must hold every hole.</summary>
    [Theory]
    [MemberData(nameof(Views))]
    public void TheReachHoldsEveryPointThatTheHoleTakesAwayAndLeavesOutWhatLiesBehindHim(Vector3 eye, Vector3 feet)
    {
        var subject = new Subject(feet, 1.4f);
        var lens = new Lens(eye, Quaternion.Identity, 60, new(1280, 720))
        {
            Near = 0.1f,
            Far = 100,
            Subject = subject,
        };
        var reach = new Frustum();
        CutAway.Bound(reach, lens);
        // The fixed seed gives the same points in each run, so a failure can be repeated.
        var dice = new Random(7);
        var (cut, leftOut) = (0, 0);
        for (var sample = 0; sample < 20_000; sample++)
        {
            // Lerp does not stop at 1, so the points run from the eye to 40 percent beyond the
            // feet, and each is then moved by up to 3 along each axis.
            var point =
                Vector3.Lerp(eye, feet, dice.NextSingle() * 1.4f)
                + new Vector3(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * 6;
            var isInReach = reach.Touches(new(point + Speck.Min, point + Speck.Max));
            if (IsCut(point, eye, subject))
            {
                cut++;
                Assert.True(isInReach, $"{point} is cut away outside the reach");
            }
            else if (!isInReach)
                leftOut++;
        }
        // Both counts guard against an empty proof: enough points must fall in the hole, and
        // enough must be left out that a reach covering everything would fail.
        Assert.True(cut > 100);
        Assert.True(leftOut > 5_000);

        // The eye is first brought to the height of the feet, so the direction is level. From an
        // eye at (0, 5, -8) and feet at the origin, the point is (0, 1, 3).
        var behindHim = feet + Vector3.Normalize(feet - eye with { Y = feet.Y }) * 3 + Vector3.UnitY;
        Assert.False(reach.Touches(new(behindHim + Speck.Min, behindHim + Speck.Max)));
    }

    [Fact]
    public void WithNoSubjectNothingIsInReach()
    {
        var reach = new Frustum();
        CutAway.Bound(reach, new(Vector3.Zero, Quaternion.Identity, 60, new(100, 100)) { Near = 0.1f, Far = 100 });
        Assert.False(reach.Touches(new(new(-100), new(100))));
    }

    /// <summary>Whether the shader may leave out the point, if it lies ahead of the eye, at the most eager of its edge.</summary>
    private static bool IsCut(Vector3 point, Vector3 eye, Subject subject)
    {
        // The hole is a cone from the eye through the middle of the body, not through the feet.
        var middle = subject.Feet + Vector3.UnitY * (subject.Height / 2);
        var toSubject = middle - eye;
        var distance = toSubject.Length();
        var axis = toSubject / distance;
        var toEye = Vector3.Normalize(new Vector3(-toSubject.X, 0, -toSubject.Z));
        var fromEye = point - eye;
        var along = Vector3.Dot(fromEye, axis);
        var across = fromEye - along * axis;
        // Spread is the square of how far out the point lies in the cone, and reaches 1 at its
        // edge. The radius grows with distance: halfway to the subject it is half of Height *
        // CutRadiusPerHeight.
        var ratio = distance / (subject.Height * Subject.CutRadiusPerHeight);
        var spread = across.LengthSquared() * ratio * ratio / (along * along);
        var before = Vector3.Dot(point - middle, toEye);
        var aboveFeet = point.Y - subject.Feet.Y - 0.05f;
        // The smallest term must be positive, so the point has to be inside the cone, on the eye's
        // side of the subject and more than 0.05 above his feet. The factors 3 and 8 do not change
        // the sign. Squaring loses the sign of along, so points behind the eye are excluded
        // separately.
        return along > 0 && MathF.Min(3 * (1 - spread), MathF.Min(before, aboveFeet) * 8) > 0;
    }
}
