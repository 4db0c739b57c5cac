using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Dashboard;

namespace Skyrally.Game.Highway.Dashboard;

/// <summary>A switch on the highway's dashboard. The scene binds a button to its <c>OnClicked</c>.</summary>
public sealed class DVK_UIDashboardButton : DashboardButton
{
    protected override CarBase? Car => DVK_SceneManager.Instance.activePlayerVehicle;
}

/// <summary>The message line of the highway's dashboard.</summary>
public sealed class DVK_InfoLabel : InfoLabel
{
    private static DVK_InfoLabel? instance;

    public static DVK_InfoLabel? Instance => instance = instance.Alive() ?? Running.World.Find<DVK_InfoLabel>();
}

/// <summary>The tint of the highway's dashboard.</summary>
public sealed class DVK_DashboardColors : DashboardColours;

/// <summary>The value beside a slider in the highway's menus.</summary>
public sealed class DVK_UISliderTextReader : SliderTextReader;
