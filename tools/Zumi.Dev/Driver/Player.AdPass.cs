using Zumi.Game.Online.Configuration;

namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    /// <summary>Set it before starting. Without it the daily gifts never open by themselves, so that they interrupt no journey.</summary>
    public bool GetsAdPassInvitations { get; set; }

    private void MuteAdPassUnlessAsked() => Services.Get<ABTestsService>().AdPassOpenTest.IsMuted = !GetsAdPassInvitations;
}
