namespace Brasswick.Game.Core;

/// <summary>
/// The binary form of the save files: one string record for the save text, class records for the
/// older per-record files. Reading accepts only the save's own record types.
/// </summary>
internal static class SaveCodec
{
    public static byte[] EncodeString(string text) => throw new NotSupportedException("binary save format not connected yet");

    public static byte[] EncodeRecord(object record) => throw new NotSupportedException("binary save format not connected yet");

    public static string DecodeString(byte[] bytes) => throw new NotSupportedException("binary save format not connected yet");

    public static T? DecodeRecord<T>(byte[] bytes) where T : class => throw new NotSupportedException("binary save format not connected yet");
}
