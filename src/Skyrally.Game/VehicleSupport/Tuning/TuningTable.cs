using Skyrally.Engine.Storage;
using Skyrally.Game.Common;

namespace Skyrally.Game.VehicleSupport.Tuning;

/// <summary>The values of a car that are stored, each with the ending of its key and the way to read and set it.</summary>
internal sealed class TuningTable<TCar>
    where TCar : Component
{
    private readonly List<Entry> entries = [];

    private static Preferences Store => Running.World.Preferences;

    public TuningTable<TCar> Number(string suffix, Func<TCar, float> read, Action<TCar, float> set) =>
        Add(suffix, read, set, (key, own) => Store.GetFloat(key, own), (key, value) => Store.SetFloat(key, value));

    public TuningTable<TCar> Switch(string suffix, Func<TCar, bool> read, Action<TCar, bool> set) =>
        Add(suffix, read, set, DVK_TypedPrefs4QX.GetBool, (key, value) => DVK_TypedPrefs4QX.SetBool(key, value));

    /// <summary>Stored by name. Any other text leaves the car as it is.</summary>
    public TuningTable<TCar> Choice<T>(string suffix, Func<TCar, T> read, Action<TCar, T> set)
        where T : struct, Enum =>
        Add(
            suffix,
            read,
            set,
            (key, own) => Enum.GetValues<T>().FirstOrDefault(choice => choice.ToString() == Store.GetString(key), own),
            (key, value) => Store.SetString(key, value.ToString())
        );

    /// <summary>Saved only if the car has the part that shows it, loaded only if stored, and reset to white.</summary>
    public TuningTable<TCar> Colour(string suffix, Func<TCar, Rgba?> read, Action<TCar, Rgba> set)
    {
        entries.Add(new(suffix, Save, Load, (car, _) => set(car, Rgba.White)));
        return this;

        void Save(TCar car, string key)
        {
            if (read(car) is { } colour)
                DVK_TypedPrefs4QX.SetColor(key, colour);
        }

        void Load(TCar car, string key)
        {
            if (Store.Has(key))
                set(car, DVK_TypedPrefs4QX.GetColor(key));
        }
    }

    public void Save(TCar car) => entries.ForEach(entry => entry.Save(car, car.Owner.Name + entry.Suffix));

    /// <summary>Where nothing is stored the car's own value is set again, so the setter's limits still apply.</summary>
    public void Load(TCar car) => entries.ForEach(entry => entry.Load(car, car.Owner.Name + entry.Suffix));

    public void Reset(TCar car, TCar defaultCar) => entries.ForEach(entry => entry.Reset(car, defaultCar));

    private TuningTable<TCar> Add<T>(
        string suffix,
        Func<TCar, T> read,
        Action<TCar, T> set,
        Func<string, T, T> fetch,
        Action<string, T> store
    )
    {
        entries.Add(
            new(
                suffix,
                Save: (car, key) => store(key, read(car)),
                Load: (car, key) => set(car, fetch(key, read(car))),
                Reset: (car, defaultCar) => set(car, read(defaultCar))
            )
        );
        return this;
    }

    private sealed record Entry(
        string Suffix,
        Action<TCar, string> Save,
        Action<TCar, string> Load,
        Action<TCar, TCar> Reset
    );
}
