#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float edge;
layout(location = 4) in vec2 drop;
layout(location = 5) in vec4 bounds;
layout(location = 6) in vec4 outlineColor;
layout(location = 7) in float outlineCut;

uniform mat4 toClip;

out vec2 atlasUv;
out vec4 tint;
flat out float glyphEdge;
flat out vec2 dropUv;
flat out vec4 pictureBounds;
flat out vec4 outlineTint;
flat out float outlineEdge;

void main() {
    gl_Position = toClip * vec4(position, 1.0);
    atlasUv = uv;
    tint = color;
    glyphEdge = edge;
    dropUv = drop;
    pictureBounds = bounds;
    outlineTint = outlineColor;
    outlineEdge = outlineCut;
}
