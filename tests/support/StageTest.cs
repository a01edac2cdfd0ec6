namespace Hairsplit.Tests;

/// <summary>
/// A test that plays small stages with the pointer, on the campaign's second row: a normal stage without a key.
/// </summary>
public abstract class StageTest : EngineTest
{
    protected StageTest() => StageRun.Prepare(this);

    protected static MasterData_StageTable.StageTable Row => Save.GetCurrentStageTable();
    protected static SceneObject[] Pieces =>
        [.. Scene.Roots.Where(root => root.Name.StartsWith(MeshCutter.Cutter.RootPrefix)).Select(root => root.GetChild(0).Owner)];

    /// <summary>Starts a stage of that many waves which are all alike.</summary>
    private protected StageRun Start(int waves, params Gunner[] gunners) =>
        new StageRun(this, course => Enumerable.Range(0, waves).Aggregate(course, (sofar, _) => sofar.Wave(gunners)).Goal())
            .Start();

    /// <summary>Starts a stage of one wave, and runs until time has slowed.</summary>
    private protected StageRun Face(params Gunner[] gunners) => Start(1, gunners).ToSlowMotion();

    /// <summary>A stroke through a point, going that many degrees clockwise from up; then a frame for the pieces.</summary>
    protected void Slash(Vector2 through, float degrees = 90, float reach = 120)
    {
        Vector2 half = (Quaternion.Euler(0, 0, -degrees) * Vector3.Up).XY * reach;
        Swipe(through - half, through + half, frames: 4);
        Step();
    }

    protected void Slash(BulletBase bullet, float degrees = 90) => Slash(Sight.PixelOf(bullet), degrees);

    /// <summary>A level stroke through the body of a bomb or a paint bag.</summary>
    protected void SlashBody(BulletBase bullet) => Slash(Sight.PixelOf(bullet.Transform.Position));
}
