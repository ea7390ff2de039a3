/*
 * Puts a button on the QA panel that deletes downloaded bundles.
 */
using Zumi.Game.Online.Downloads;

namespace Zumi.Game.Qa.Tools;

public static class DLCQATools
{
    [QAToolsButton("DLC", "DeleteDLCs")]
    public static void DeleteDLCs() => Services.Get<IDLCFetcher>().DeleteAllDownloadedBundles();
}
