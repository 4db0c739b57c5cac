namespace Skyrally.Content.Screens.Race;

/// <summary>Lets a scene follow what the rules show and hide. Each method returns the object.</summary>
public static class Switches
{
    extension(SceneObject watched)
    {
        /// <summary>Reports whether the object has become active or has ceased to be.</summary>
        public SceneObject WhenSwitched(Action<bool> switched) => watched.With(new Watcher(switched));

        public SceneObject WhenShown(Action shown) =>
            watched.WhenSwitched(isShown =>
            {
                if (isShown)
                    shown();
            });
    }

    private sealed class Watcher(Action<bool> switched) : Component
    {
        protected override void OnEnabled() => switched(true);

        protected override void OnDisabled() => switched(false);
    }
}
