using Rampline.Engine.Graphics;

namespace Rampline.Tests.Engine.Graphics;

public sealed class TextureTests
{
    [Fact]
    public void A_device_is_told_the_part_that_changed_since_it_last_asked_or_that_the_whole_may_have()
    {
        var t = new Texture(64, 32);
        // Never uploaded: the whole.
        Assert.Null(t.TakeChanged());
        t.Touch(4, 2, 8, 8);
        t.Touch(30, 20, 40, 40); // clipped to the texture
        Assert.Equal((4, 2, 60, 30), t.TakeChanged());
        Assert.Null(t.TakeChanged()); // nothing recorded since: the device sends the whole, to be safe
        t.Touch(1, 1, 2, 2);
        t.Touch();
        t.Touch(5, 5, 1, 1);
        Assert.Null(t.TakeChanged());
        var version = t.Version;
        t.Touch(10, 10, 2, 2);
        Assert.Equal(version + 1, t.Version);
    }
}
