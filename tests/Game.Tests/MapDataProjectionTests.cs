/*
 * Checks the projection between degrees and map units: its scale, the way back from y to latitude,
 * the frame and areas on the globe.
 */
using Varnorix.Game.MapView;

namespace Varnorix.Game.Tests;

public class MapDataProjectionTests
{
    [Fact]
    public void One_unit_along_the_equator_is_715_km()
    {
        var oneDegreeKm = 2 * Math.PI * MapDataProjection.EarthRadiusKm / 360;
        // One map unit stands for 715 km, so a degree must span its length in kilometres divided
        // by 715.
        Assert.Equal(oneDegreeKm / 715, MapDataProjection.X(1) - MapDataProjection.X(0), 9);
        Assert.Equal(0, MapDataProjection.X(0));
    }

    [Theory]
    [InlineData(-70)]
    [InlineData(-33.9)]
    [InlineData(0)]
    [InlineData(41.0)]
    [InlineData(84.9)]
    public void Latitude_comes_back_from_the_map_y(double lat)
    {
        Assert.Equal(lat, MapDataProjection.LatitudeOf(MapDataProjection.Y(lat)), 9);
    }

    [Fact]
    public void The_map_runs_from_85_degrees_north_down_to_a_16_by_9_frame()
    {
        var b = MapDataProjection.Bounds;
        Assert.Equal(b.Max.Y, (float)MapDataProjection.Y(85), 4);
        // Width and northern edge are given, so the aspect ratio determines the southern limit,
        // which must come out near 70° south.
        Assert.Equal(16f / 9f, b.Width / b.Height, 4);
        Assert.InRange(MapDataProjection.SouthLimitDegrees, -72, -68);
    }

    [Theory]
    [InlineData(0, 12364)]   // a 1° by 1° cell at the equator
    [InlineData(60, 6088)]   // and at 60° north
    public void Areas_are_measured_on_the_globe(double south, double expectedKm2)
    {
        var ring = new[]
        {
            MapDataProjection.ToMap(10, south), MapDataProjection.ToMap(11, south),
            MapDataProjection.ToMap(11, south + 1), MapDataProjection.ToMap(10, south + 1),
        };
        // Allows half a percent, about 62 km² for the equator cell, as the inputs are rounded.
        Assert.Equal(expectedKm2, MapDataProjection.RingAreaKm2(ring), expectedKm2 * 0.005);
    }
}
