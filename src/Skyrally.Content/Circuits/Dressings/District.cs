namespace Skyrally.Content.Circuits.Dressings;

/// <summary>What tells one part of the night city from another.</summary>
/// <param name="Horizon">The glow of the sky behind its towers.</param>
/// <param name="Neons">The first is its own colour, which the barriers wear.</param>
/// <param name="Stature">Scales the height of its buildings.</param>
public sealed record District(uint Horizon, IReadOnlyList<uint> Neons, uint Leaves, float Stature)
{
    public static District Boulevard { get; } = new(0x9A4AA0, [0xFF3CB0, 0x38E4FF, 0xFFC040], 0xF088C0, 1);
    public static District Harbour { get; } = new(0x2C7C9C, [0x28E0FF, 0xFF8A30, 0xF0F4FF], 0x3C9C78, 0.7f);
    public static District Midtown { get; } = new(0x4A4CB4, [0x50FF9A, 0xB070FF, 0x38C8FF], 0x58B060, 1.1f);
    public static District Heights { get; } = new(0xB85A62, [0xFFB428, 0xFF4A60, 0xFFF0C0], 0xE8A040, 1.35f);
}
