carried vec4 tint;
carried vec2 inAtlas;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
uniform float lift;

void main() {
  // Sliding toward the eye raises a mark over the floor's bumps without moving it in the picture.
  float share = min(lift / max(eye.y - position.y, 0.001), 0.3);
  tint = color;
  inAtlas = uv;
  gl_Position = project(mix(position, eye, share));
}
#elif defined(SPRITES)
uniform sampler2D atlas;

void main() {
  result = tint * texture(atlas, inAtlas);
}
#else
void main() {
  result = tint;
}
#endif
