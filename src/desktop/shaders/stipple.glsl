// Leaves out a share of the pixels of something that fades, in an even pattern four pixels square.

uniform vec4 uOpacity; // x: the share drawn

void stipple()
{
#ifdef STIPPLED
    const float order[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    if ((order[cell.y * 4 + cell.x] + 0.5) / 16.0 >= uOpacity.x)
        discard;
#endif
}
