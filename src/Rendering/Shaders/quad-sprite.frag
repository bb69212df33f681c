#version 330 core

// Only sprites: quad.frag with its other branches left out. Colours are premultiplied.

in vec2 atlasUv;
in vec4 tint;

uniform sampler2D atlas;

out vec4 pixel;

void main() {
    pixel = tint * texture(atlas, atlasUv);
}
