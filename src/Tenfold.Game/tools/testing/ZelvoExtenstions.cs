using System.Security.Cryptography;
using System.Text;
using Tenfold.Platform;

namespace Tenfold.Game.Tools.Testing;

/// <summary>The ads service's identifier of a test device.</summary>
public static class ZelvoExtenstions
{
    public const string TestDeviceKey = "test_device_id";

    /// <summary>The MD5 of the installation's id, in 32 lower-case hexadecimal digits.</summary>
    public static string GetAdmobTestDeviceID() => TestDeviceId(OutsideServices.Current.Device.DeviceId);

    public static string TestDeviceId(string deviceId) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(deviceId))).PadLeft(32, '0');

    /// <summary>Keeps the id, in upper case, where the ads service looks for it; or forgets it.</summary>
    public static void SetTestDeviceAdmob(bool remove)
    {
        string id = GetAdmobTestDeviceID().ToUpperInvariant();
        UIDebugLog.Log(id, false, LogType.Service);
        if (remove)
            Prefs.DeleteKey(TestDeviceKey);
        else
            Prefs.SetString(TestDeviceKey, id);
    }
}
