namespace Hairsplit.Content;

/// <summary>A part of a stage that takes the look of the world that the stage is played in.</summary>
internal abstract class WorldDressed : Component
{
    private int _world = -1;

    protected abstract void Dress(int world);

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        int world = Save.world.currentWorldId;
        if (world != _world)
            Dress(_world = world);
    }
}
