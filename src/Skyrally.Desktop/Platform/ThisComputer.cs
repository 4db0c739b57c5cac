using System.Runtime.InteropServices;
using Skyrally.Engine.Platform;
using static SDL.SDL3;

namespace Skyrally.Desktop.Platform;

/// <summary>This computer's memory, screen, date, browser and clipboard.</summary>
internal sealed class ThisComputer(int? pretendedMegabytes) : IDevice, ICalendar, ISharing
{
    /// <summary>Raised with a vibration's length in milliseconds, for the gamepads to rumble.</summary>
    public event Action<long>? Vibrated;

    public int MemoryMegabytes { get; } = pretendedMegabytes ?? SDL_GetSystemRAM();
    public string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";
    public DateTimeOffset Now => DateTimeOffset.Now;

    public void Vibrate(long milliseconds) => Vibrated?.Invoke(milliseconds);

    /// <summary>Needs the window to be open.</summary>
    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public bool OpenInBrowser(WebAddress address) => SDL_OpenURL(address.ToString());

    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);
}
