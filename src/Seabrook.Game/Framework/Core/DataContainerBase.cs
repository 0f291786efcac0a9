using System.Text;

namespace Seabrook.Game.Framework;

/// <summary>A record that is cached as JSON in one file of the data folder. The file holds the subclass's public fields.</summary>
public abstract class DataContainerBase(bool bCompression, string fileName)
{
    private const int CompressionBlockSize = 1;

    public string FileName => fileName;

    /// <summary>Whether this holds loaded data, rather than standing in for data that is still to come.</summary>
    public bool IsDataReady { get; set; }

    public virtual void SaveDataToTextFile()
    {
        var path = Path.Combine(Folders.Data, FileName);
        var json = FieldJson.ToJson(this);
        if (bCompression)
            ZipUtil.Instance.CompressBytesToFile(Encoding.UTF8.GetBytes(json), path, CompressionBlockSize);
        else
            AtomicFile.WriteAllText(path, json);
    }
}
