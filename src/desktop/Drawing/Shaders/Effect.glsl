carried vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;
uniform float lift;

void main() {
  // Sliding toward the eye raises a mark over the floor's bumps without moving it in the picture.
  float share = min(lift / max(eye.y - position.y, 0.001), 0.3);
  tint = color;
  gl_Position = project(mix(position, eye, share));
}
#else
void main() {
  result = tint;
}
#endif
