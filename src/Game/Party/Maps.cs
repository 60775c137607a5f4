/*
 * Boards are saved by number, so their order must stay.
 */
namespace Frolicade;

public enum Maps { MountainBase, MountainWestern, MountainSnow, MountainVolcano, CastleBase, MiniRushBase }
