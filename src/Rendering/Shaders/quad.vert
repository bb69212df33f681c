#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float edge;

uniform mat4 toClip;

out vec2 atlasUv;
out vec4 tint;
flat out float glyphEdge;

void main() {
    gl_Position = toClip * vec4(position, 1.0);
    atlasUv = uv;
    tint = color;
    glyphEdge = edge;
}
