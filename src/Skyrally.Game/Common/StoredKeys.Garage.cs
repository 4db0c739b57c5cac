namespace Skyrally.Game.Common;

// The highway garage's own balance, cars and switches. None of them is any other screen's.
public static partial class StoredKeys
{
    public const string SelectedPlayerCarIndex = "SelectedPlayerCarIndex";

    public const string BestScoreOneWay = "bestScoreOneWay";
    public const string BestScoreTwoWay = "bestScoreTwoWay";
    public const string BestScoreTimeAttack = "bestScoreTimeAttack";
    public const string BestScoreBomb = "bestScoreBomb";

    /// <summary>The image-effect switches, 1 on.</summary>
    public const string MotionBlur = "MotionBlur";
    public const string Bloom = "Bloom";
    public const string AO = "AO";
    public const string HQLights = "HQLights";

    /// <summary>What the garage keeps about one car, under keys that begin with its object's name.</summary>
    public static class GarageCar
    {
        public const string Owned = "Owned";
        public const string SpeedLevel = "SpeedLevel";
        public const string HandlingLevel = "HandlingLevel";
        public const string BrakeLevel = "BrakeLevel";
        public const string BodyColor = "BodyColor";
        public const string Siren = "Siren";
        public const string SirenAttached = "SirenAttached";
        public const string NOS = "NOS";
        public const string Turbo = "Turbo";
        public const string SelectedWheel = "SelectedWheel";

        public static string OwnedColor(string car, int colour) => $"{car}OwnedColor{colour}";

        public static string OwnedWheel(string car, int wheel) => $"{car}OwnedWheel{wheel}";
    }
}
