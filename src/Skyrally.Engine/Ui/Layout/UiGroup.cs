namespace Skyrally.Engine.Ui.Layout;

/// <summary>Fades or switches off an object and all below it together.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false, the group still stops pointers but nothing in it answers them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through the whole group.</summary>
    public bool BlocksPointers { get; set; } = true;
}
