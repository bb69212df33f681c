#version 330 core

// Colours are premultiplied. A glyph is a distance field in alpha, cut at glyphEdge; a sprite has glyphEdge 0.

in vec2 atlasUv;
in vec4 tint;
flat in float glyphEdge;

uniform sampler2D atlas;
// How much a distance field changes over the whole width of an atlas page.
uniform float fieldSlope;

out vec4 pixel;

void main() {
    vec4 texel = texture(atlas, atlasUv);
    float onePixel = max(length(dFdx(atlasUv)) * fieldSlope, 1e-5);
    float ink = clamp((texel.a - glyphEdge) / onePixel + 0.5, 0.0, 1.0) * step(0.004, texel.a);
    pixel = tint * (glyphEdge > 0.0 ? vec4(ink) : texel);
}
