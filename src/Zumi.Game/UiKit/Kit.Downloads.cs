using Zumi.Game.Online.Downloads;

namespace Zumi.Game.UiKit;

public static partial class Kit
{
    /// <summary>A chip to pin on a button or card. It is unseen until the icon watches a bundle that is missing.</summary>
    public static Node DownloadIcon(out BundleDownloadIcon icon)
    {
        var chip = Chip(Text(out var percentage, "0%", 34).Named("Percentage"), Palette.Info).Named("Download").Gap(6).Hidden();
        chip.Add(Picture("icons/download", 36)).SiblingIndex = 0;
        icon = new BundleDownloadIcon { RootObject = chip, PercentageText = percentage };
        return Group("DownloadIcon", icon, chip);
    }
}
