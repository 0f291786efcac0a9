/*
 * Holds the version answer in a nullable payload that starts as null, so a reader must check it
 * before using the versions or texts.
 */
namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_CheckVersion"/>.</summary>
public sealed class Net_CheckVersion_Result : Net_ResultBase
{
    public Data? data;

    public sealed class Data
    {
        public int version;
        public int force_update;
        public string title = "";
        public string message = "";
        public string link = "";
        public int lang_en_ver;
        public int bundle_ver;
        public int bundle_ver_intergrated;
    }
}
