using Skyrally.Engine.Audio;
using Skyrally.Engine.Storage;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.VehicleSupport;
using Keys = Skyrally.Game.Common.StoredKeys.GarageCar;

namespace Skyrally.Game.Highway.Garage;

/// <summary>The menus that the highway garage switches between. Exactly one is shown.</summary>
public enum MainMenuType
{
    Options,
    CarSelection,
    Modifications,
    SceneSelection,
    Coins,
    Credits,
    LoadingScreen,
}

/// <summary>
/// The highway garage: its own balance, its cars on the stand, buying and choosing one, its menus, and the best
/// scores. It keeps the rest of the game's progress out of it.
/// </summary>
public sealed partial class KT_MainMenuHandler : Component
{
    public const string SoundtrackName = "Main Menu Soundtrack";
    private const int TestingMoney = 1_000_000;

    public static KT_MainMenuHandler? instance;

    /// <summary>The cars on offer; the highway's own when none are given.</summary>
    public KT_PlayerCars? playerCars;

    public required SceneObject carSpawnLocation;
    public required UiText currency;
    public required SceneObject buyCarButton;
    public required UiText buyCarText;
    public required SceneObject selectCarButton;
    public required SceneObject modificationPanel;

    /// <summary>One for each <see cref="MainMenuType"/>, in its order; a menu that the scene lacks is null.</summary>
    public required SceneObject?[] menus;

    /// <summary>One way, two way, time attack and bomb.</summary>
    public required UiText[] bestScoreTexts;
    public UiImage? loadingBar;
    public SoundGroup? musicGroup;

    /// <summary>What <see cref="SelectScene"/> loads, by index.</summary>
    public string[] scenes = [];

    public int carIndex;
    public List<SceneObject> createdCars = [];
    public SoundSource? soundtrack;

    private static readonly string[] BestScoreKeys =
    [
        StoredKeys.BestScoreOneWay,
        StoredKeys.BestScoreTwoWay,
        StoredKeys.BestScoreTimeAttack,
        StoredKeys.BestScoreBomb,
    ];

    private bool isLoading;

    public static KT_MainMenuHandler? Instance =>
        instance.Alive() ?? (instance = Running.World.Find<KT_MainMenuHandler>(includeHidden: true));

    public SceneObject CurrentCar => createdCars[carIndex];
    public KT_PlayerCars.Cars CurrentCarSpec => Cars.cars[carIndex];

    private KT_PlayerCars Cars => playerCars ?? KT_PlayerCars.Instance;
    private Preferences Store => World.Preferences;

    protected override void OnCreated()
    {
        instance = this;
        World.Audio.ListenerVolume = 1;
        World.Audio.IsListenerPaused = false;
        PlaySoundtrack();
        if (KT_CorvessaProperties.Instance._1MMoneyForTesting)
            GarageCurrency.Set(TestingMoney);
        carIndex = Math.Max(Math.Min(Store.GetInt(StoredKeys.SelectedPlayerCarIndex), Cars.cars.Length - 1), 0);
        foreach (var offered in Cars.cars)
            createdCars.Add(CreateCar(offered));
        ShowCar();
    }

    protected override void OnFrame()
    {
        currency.SetNumber(GarageCurrency.Balance);
        if (isLoading)
            loadingBar?.Fill = 1;
    }

    public bool IsOwned(int index) => DVK_TypedPrefs.GetBool(createdCars[index].Name + Keys.Owned);

    /// <summary>Buys the car in front when the balance covers it.</summary>
    public void BuyCar()
    {
        if (IsOwned(carIndex) || !GarageCurrency.TrySpend(CurrentCarSpec.price))
            return;
        DVK_TypedPrefs.SetBool(CurrentCar.Name + Keys.Owned, true);
        ShowCar();
    }

    /// <summary>Makes the car in front the one that is driven, and goes on to the modes.</summary>
    public void SelectCar()
    {
        if (!IsOwned(carIndex))
            return;
        Store.SetInt(StoredKeys.SelectedPlayerCarIndex, carIndex);
        EnableMenu(MainMenuType.SceneSelection);
    }

    public void PositiveCarIndex() => StepCar(1);

    public void NegativeCarIndex() => StepCar(-1);

    public void EnableMenu(MainMenuType menu)
    {
        for (int i = 0; i < menus.Length; i++)
            menus[i]?.IsShown = i == (int)menu;
    }

    public void BestScores()
    {
        for (int i = 0; i < bestScoreTexts.Length && i < BestScoreKeys.Length; i++)
            bestScoreTexts[i].Write($"BEST SCORE\n{Store.GetInt(BestScoreKeys[i])}");
    }

    /// <summary>Keeps the car and loads a scene, with the loading screen up meanwhile.</summary>
    public void SelectScene(int index)
    {
        if (scenes.ElementAtOrDefault(index) is not { } scene)
            return;
        Store.SetInt(StoredKeys.SelectedPlayerCarIndex, carIndex);
        EnableMenu(MainMenuType.LoadingScreen);
        loadingBar?.Fill = 0;
        isLoading = true;
        World.LoadScene(scene);
    }

    public void SelectMode(int index)
    {
        Store.SetInt(StoredKeys.SelectedModeIndex, index);
        EnableMenu(MainMenuType.SceneSelection);
    }

    /// <summary>A desktop program leaves by its window, so this only returns to the car selection.</summary>
    public void QuitGame() => EnableMenu(MainMenuType.CarSelection);

    private void StepCar(int by)
    {
        carIndex = (carIndex + by + createdCars.Count) % createdCars.Count;
        ShowCar();
    }

    private SceneObject CreateCar(KT_PlayerCars.Cars offered)
    {
        var hidden = new Template(() =>
        {
            var built = offered.playerCar.Build();
            built.IsShown = false;
            if (built.Find<KT_ModApplier>() is null)
                built.Add(new KT_ModApplier());
            return built;
        });
        var car = World.Spawn(hidden, carSpawnLocation.Pose);
        if (offered.price < 1 || offered.unlocked)
            DVK_TypedPrefs.SetBool(car.Name + Keys.Owned, true);
        return car;
    }

    private void ShowCar()
    {
        for (int i = 0; i < createdCars.Count; i++)
            createdCars[i].IsShown = i == carIndex;
        bool owned = IsOwned(carIndex);
        buyCarButton.IsShown = !owned;
        buyCarText.Write(owned ? "" : $"BUY FOR\n{CurrentCarSpec.price}");
        selectCarButton.IsShown = modificationPanel.IsShown = owned;
    }

    private void PlaySoundtrack()
    {
        var clips = KT_CorvessaProperties.Instance.mainMenuClips;
        if (clips.Length == 0)
            return;
        soundtrack = Owner
            .AddChild(SoundtrackName)
            .Add(
                new SoundSource
                {
                    Clip = Chance.Pick(clips),
                    Loops = true,
                    Group = musicGroup,
                    IgnoresListenerPause = true,
                    IgnoresListenerVolume = true,
                }
            );
        soundtrack.Play();
    }
}
