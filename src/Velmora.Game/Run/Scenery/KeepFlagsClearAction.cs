using Kelvane2D;

namespace Velmora.Game;

/// <summary>Calls off a custom block where a flag stands, so that no flag ends up in a pit. It must be the last action to run.</summary>
public sealed class KeepFlagsClearAction(CourseFlags flags) : EventAction("keep flags clear")
{
    public override void Action(Kelvane terrain)
    {
        float left = terrain.next_block_position(terrain.is_right_side).X;
        if (flags.HasFlagBetween(left, left + terrain.block_size))
            terrain.reset_custom_block_data();
    }
}
