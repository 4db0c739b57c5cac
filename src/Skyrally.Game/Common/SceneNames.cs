namespace Skyrally.Game.Common;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Menu = "Menu 1";
    public const string Highway = "GamePlay";
    public const string Circuit = "CircuitRacing";
    public const string Stunt = "StuntMode";
    public const string TestGround = "test-ground";
    public const string Showroom = "showroom";
    public const string HighwayGarage = "highway-garage";
    public const string Exhibits = "exhibits";
}

/// <summary>The numbers by which rules tell which scene they are in.</summary>
public static class SceneNumbers
{
    public const int Loading = 0;
    public const int Menu = 1;
    public const int Highway = 2;
    public const int Circuit = 3;
    public const int Stunt = 4;
    public const int TestGround = 5;
    public const int Showroom = 6;
    public const int HighwayGarage = 7;
    public const int Exhibits = 8;
}
