using System.Text.Json;
using System.Text.Json.Serialization;

namespace Seabrook.Engine;

/// <summary>The sounds of a folder: "instruments.json", and any number of other JSON files that map names to recipes.</summary>
public sealed class SoundBank
{
    private const string InstrumentsFile = "instruments.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private static readonly Lazy<SoundBank> ShippedBank = new(() => new SoundBank(Path.Combine(FolderSet.Assets, "sounds")));

    private readonly Dictionary<string, Sound> _sounds;

    public SoundBank(string folder)
    {
        var synthesiser = new Synthesiser(Read<Instrument>(Path.Combine(folder, InstrumentsFile)));
        _sounds = Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != InstrumentsFile)
            .SelectMany(Read<SoundRecipe>)
            .ToDictionary(entry => entry.Key, entry => new Sound(entry.Key, entry.Value, synthesiser));
    }

    /// <summary>The sounds of <c>assets/sounds</c>.</summary>
    public static SoundBank Shipped => ShippedBank.Value;

    public IReadOnlyCollection<Sound> All => _sounds.Values;

    public Sound? Find(string name) => _sounds.GetValueOrDefault(name);

    /// <summary>Renders every sound, shortest first, so that none is late the first time it is played.</summary>
    public void RenderAll()
    {
        foreach (var sound in All.OrderBy(sound => sound.Duration))
            sound.Render();
    }

    private static Dictionary<string, T> Read<T>(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, T>>(File.ReadAllBytes(path), Format) ?? [];
}
