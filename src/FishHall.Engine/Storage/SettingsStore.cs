/*
 * Holds the settings in memory as texts and mirrors them to settings.json. The constructor loads
 * the file once; the getters then read only the dictionary, and a setter that changes a value
 * rewrites the whole file through Save. Integers pass through SetText and GetText in invariant
 * form. File faults are logged rather than thrown, so the store carries on from memory.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace FishHall.Engine.Storage;

/// <summary>The device's settings: texts and integers by key. Each change is written at once. Main thread only.</summary>
public sealed class SettingsStore
{
    private readonly string path;
    private readonly ILogger log;
    private readonly Dictionary<string, string> values;

    public SettingsStore(string folder, ILogger log)
    {
        this.log = log;
        path = Path.Combine(folder, "settings.json");
        values = Load() ?? [];
    }

    public string GetText(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetText(string key, string value)
    {
        // A missing key compares as null, so even an empty first text is saved; an equal text
        // costs no write.
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            Save();
        }
    }

    public void SetInt(string key, int value) => SetText(key, value.ToString(CultureInfo.InvariantCulture));

    private Dictionary<string, string>? Load()
    {
        try
        {
            var stored = File.Exists(path) ? TextTable.Read(File.ReadAllBytes(path)) : [];
            if (stored is null)
            {
                // Moved away because the next Save would overwrite it. An earlier damaged copy is
                // replaced, and a move that fails still ends in defaults through the catch below.
                File.Move(path, path + ".damaged", overwrite: true);
                log.Warning($"The settings were damaged and are set aside as {path}.damaged; defaults are used.");
            }

            return stored;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            log.Warning($"The settings cannot be read, so defaults are used: {fault.Message}");
            return null;
        }
    }

    private void Save()
    {
        try
        {
            AtomicFile.Write(path, TextTable.Write(values));
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            log.Warning($"The settings cannot be saved: {fault.Message}");
        }
    }
}
