using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;

namespace Skyrally.Game.Frontend.Menu;

// The ways into and out of the garage.
public sealed partial class MM_Manager
{
    private const float GarageFarMetres = 50;
    private const float BlindFarMetres = 0.31f;
    private const float InterstitialSeconds = 0.2f;
    private const int LastCarStep = 8;

    public required SceneObject Garage;
    public required UiText CarName;

    /// <summary>All that is on screen in the car-focus view.</summary>
    public required SceneObject Garagetopbar;

    /// <summary>Hidden during the car-focus view.</summary>
    public required SceneObject CarLookCamera;

    /// <summary>Sees the showroom only while the garage is shown.</summary>
    public required Camera CameraOptimization;
    public required SceneObject Loading;

    /// <summary>Lets the turntable camera follow drags.</summary>
    public bool OnGarageCameraRotate;
    public int carselected;

    /// <summary>Puts the state back to the garage of the chosen mode, after something that stood in front of it.</summary>
    public void ResumeGarageState() =>
        a = Preferences.ChosenMode switch
        {
            PlayMode.Endless => MenuState.EndlessGarage,
            PlayMode.Career => MenuState.CareerGarage,
            PlayMode.Circuit => MenuState.CircuitGarage,
            PlayMode.Stunt => MenuState.StuntGarage,
            _ => a,
        };

    public void GarageBack()
    {
        PlayClickSound();
        ShowListOf(
            a switch
            {
                MenuState.EndlessGarage => PlayMode.Endless,
                MenuState.CareerGarage => PlayMode.Career,
                MenuState.CircuitGarage => PlayMode.Circuit,
                MenuState.StuntGarage => PlayMode.Stunt,
                _ => null,
            }
        );
        ShowGarage(false);
        Garagetopbar.Hide();
    }

    public void GarageCameraClick()
    {
        ShowGarage(false);
        Go(CarLookCamera, Garagetopbar, MenuState.CarFocus);
    }

    public void CarFocusBack()
    {
        ShowGarage(true);
        Go(Garagetopbar, CarLookCamera, MenuState.Garage);
        ResumeGarageState();
    }

    public void GarageNext()
    {
        ShowGarage(false);
        Go(null, Loading, MenuState.Loading);
        StartRoutine(ShowInterstitial());
    }

    public void NextCar() => carselected += carselected <= LastCarStep ? 1 : 0;

    public void PreviousCar() => carselected -= carselected >= 0 ? 1 : 0;

    private static IEnumerator<Wait> ShowInterstitial()
    {
        yield return Wait.RealSeconds(InterstitialSeconds);
        AdsIfGoodDevice?.ShowInterstitialAd();
    }

    private void EnterGarage(MenuState state)
    {
        ShowGarage(true);
        a = state;
        PlayClickSound();
    }

    private void ShowGarage(bool isShown)
    {
        Garage.IsShown = isShown;
        CameraOptimization.Far = isShown ? GarageFarMetres : BlindFarMetres;
    }
}
