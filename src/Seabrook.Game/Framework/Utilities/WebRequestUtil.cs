/*
 * Counts a null, unfinished or failed request alike as no success.
 */
namespace Vexlor.Util;

/// <summary>Judges web requests.</summary>
public static class WebRequestUtil
{
    public static bool IsWebRequestSuccess(WebOperation webRequest) => webRequest is { IsDone: true, Response.IsSuccess: true };
}
