using Skyrally.Content.Cars;
using Skyrally.Content.Screens.Ads;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Screens.Menu;

/// <summary>The photographs on the mode cards.</summary>
internal static class ModePictures
{
    public static readonly Vector2 Size = new(408, 420);

    public static Texture Career { get; } = Posters.OnLocation(Garage.Cars[0], PosterSet.OpenRoad);
    public static Texture Circuit { get; } = Posters.OnLocation(Garage.Cars[3], PosterSet.Race);
    public static Texture Stunt { get; } = Posters.OnLocation(Garage.Cars[1], PosterSet.Jump);
    public static Texture OneWay { get; } = Posters.OnLocation(Garage.Cars[2], PosterSet.Traffic);
    public static Texture TwoWay => OneWay;
    public static Texture TimeTrial => Career;
}
