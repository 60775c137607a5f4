/*
 * Holds a view that callers can read but not replace.
 */
namespace Frolicade.Engine;
public sealed class CameraDirector { public View View { get; } internal void Update() { } }
