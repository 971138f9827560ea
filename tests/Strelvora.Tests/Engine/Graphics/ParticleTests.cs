namespace Strelvora.Tests;

public class ParticleTests
{
    [Theory]
    [InlineData(30, 128, 30)]
    [InlineData(500, 40, 40)]
    public void Births_and_deaths_balance_within_the_capacity(float rate, int capacity, int alive)
    {
        using var app = new TestApp();
        var style = new ParticleStyle { Capacity = capacity, Lifetime = 1, Variation = 0 };
        ParticleEmitter emitter = Scene.Add(new SceneObject("Smoke")).Add(new ParticleEmitter { Style = style, Rate = rate });
        app.Seconds(3);
        Assert.InRange(emitter.Particles.Length, alive - 1, alive + 1);

        emitter.Emitting = false;
        app.Seconds(1.1f);
        Assert.True(emitter.Particles.IsEmpty);
    }
}
