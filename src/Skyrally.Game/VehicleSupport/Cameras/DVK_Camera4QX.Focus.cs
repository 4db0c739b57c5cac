using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Cameras;

// Routines that ease the chase view to a distance and height that suit the size of a car and whatever it tows.
public sealed partial class DVK_Camera4QX
{
    private const float FocusSeconds = 3;
    private const float LongFocusSeconds = 5;

    /// <summary>The distance (x) and height (y) that each metre of half-length asks for.</summary>
    private static readonly Vector2 CarFraming = new(2.55f, 0.75f);

    /// <inheritdoc cref="CarFraming"/>
    private static readonly Vector2 TrailerFraming = new(2.75f, 0.6f);

    public bool TPSAutoFocus = true;

    public IEnumerator<Wait> AutoFocus() =>
        playerCar.Alive() is { } car ? AutoFocus(car.Owner) : Focus(default, seconds: 0);

    public IEnumerator<Wait> AutoFocus(SceneObject bounds) => Focus(CarFraming * Extent(bounds), FocusSeconds);

    public IEnumerator<Wait> AutoFocus(SceneObject bounds1, SceneObject bounds2) =>
        Focus(CarFraming * Extent(bounds1) + TrailerFraming * Extent(bounds2), FocusSeconds);

    public IEnumerator<Wait> AutoFocus(SceneObject bounds1, SceneObject bounds2, SceneObject bounds3) =>
        Focus(TrailerFraming * (Extent(bounds1) + Extent(bounds2) + Extent(bounds3)), LongFocusSeconds);

    private static float Extent(SceneObject subject) => DVK_GetBounds4QX.MaxBoundsExtent(subject);

    private IEnumerator<Wait> Focus(Vector2 framing, float seconds)
    {
        for (float timer = seconds; timer > 0; timer -= Clock.Delta)
        {
            TPSDistance = Scalar.Lerp(TPSDistance, framing.X, Clock.Delta);
            TPSHeight = Scalar.Lerp(TPSHeight, framing.Y, Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
