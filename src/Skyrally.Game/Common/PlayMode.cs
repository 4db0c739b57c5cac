namespace Skyrally.Game.Common;

/// <summary>The ways to play, as stored under <see cref="StoredKeys.SelectMode"/>.</summary>
public enum PlayMode
{
    Endless = 1,
    Career = 2,
    Circuit = 3,
    Stunt = 4,
}

public static class PlayModes
{
    extension(PlayMode mode)
    {
        /// <summary>The scene that the mode is played in. An unknown mode goes to the highway.</summary>
        public string SceneName =>
            mode switch
            {
                PlayMode.Circuit => SceneNames.Circuit,
                PlayMode.Stunt => SceneNames.Stunt,
                _ => SceneNames.Highway,
            };
    }
}
