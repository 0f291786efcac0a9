namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_AuthDevice"/>.</summary>
public sealed class Net_AuthDevice_Result : Net_ResultBase
{
    public Data? data;

    public sealed class VersionInfo
    {
        public int bundle_ver;
    }

    public sealed class Data
    {
        /// <summary>False when the server knows the device already.</summary>
        public bool is_new;

        public string tb_uid = "";
        public VersionInfo version_info = new();
    }
}
