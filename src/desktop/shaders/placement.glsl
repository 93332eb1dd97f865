// Carries a vertex into the world, by its instance's matrix or by its bones.

layout(location = 0) in vec3 aPosition;
layout(location = 7) in vec4 aRowX;
layout(location = 8) in vec4 aRowY;
layout(location = 9) in vec4 aRowZ;

uniform mat4 uViewProjection;

#ifdef SKINNED
layout(location = 5) in vec4 aSkin; // two bones, and the share of the second out of 255
uniform vec4 uBones[3 * 64];

mat3x4 bone(float index)
{
    int row = 3 * int(index);
    return mat3x4(uBones[row], uBones[row + 1], uBones[row + 2]);
}

mat3x4 placement() { return bone(aSkin.x) * (1.0 - aSkin.z / 255.0) + bone(aSkin.y) * (aSkin.z / 255.0); }
#else
mat3x4 placement() { return mat3x4(aRowX, aRowY, aRowZ); }
#endif
