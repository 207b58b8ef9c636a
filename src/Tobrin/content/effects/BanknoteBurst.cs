namespace Tobrin.Content;

/// <summary>The fistful of banknotes that a paid trick throws into the air.</summary>
public static class BanknoteBurst
{
    static readonly Material paper = new()
    {
        name = "Banknote",
        unlit = true,
        castsShadow = false,
    };
    static readonly Mesh note = MeshBuilder.Build("Banknote", Note);

    public static ParticleEmitter Build() =>
        new SceneObject("Banknotes", new Transform { localPosition = new(0, 0.9f, 0) }).Add(
            new ParticleEmitter
            {
                mesh = note,
                material = paper,
                space = ParticleSpace.World,
                duration = 0.1f,
                maxParticles = 12,
                // Few, since in a combo every rider throws its own.
                bursts = [new(6)],
                startArea = new(0.3f),
                spread = 70,
                startSpeed = new(7, 12),
                startSize = new(0.6f, 0.76f),
                startLifetime = new(0.9f, 1.25f),
                spin = new(250, 520),
                gravity = 7,
                drag = 3.6f,
                sizeOverLife = new((0, 0.2f), (0.12f, 1, Ease.OutQuad), (0.75f, 1), (1, 0, Ease.InQuad)),
            }
        );

    // The two sides differ in shade, which makes a tumbling note flicker.
    static void Note(MeshBuilder mesh)
    {
        foreach (var (roll, shade) in ((float, float)[])[(0, 0), (180, 0.14f)])
            using (mesh.Turned(0, 0, roll))
            {
                mesh.Tile(Vector3.Zero, 1, 0.56f, Palette.white.Darker(shade));
                mesh.Tile(new(0, 0.012f, 0), 0.86f, 0.42f, Palette.pine.Lighter(0.12f).Darker(shade));
                mesh.Disc(new(0, 0.024f, 0), 0.16f, Palette.lime.Lighter(0.7f).Darker(shade), sides: 6);
            }
    }
}
